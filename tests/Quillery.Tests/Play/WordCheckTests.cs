/*
 * Follows what a swiped word sets off: its verdict, its sound, and the order of the steps up to
 * the end of the level. A StepLog attached to the player records the steps as text, and Take hands
 * over those recorded since the last call. The order is part of what is checked, so moving an
 * event in the game changes the expected lists.
 */
using Quillery.Play.Board;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

// Level 5 is GOLD across the top, with OLD down from its O and DOG down from its D.
public sealed class WordCheckTests
{
    [Fact]
    public void Each_verdict_has_its_sound_and_its_steps()
    {
        using var player = Player.Resume(level: 5).OpenLevel();
        var steps = new StepLog(player);
        (string Word, string Sound, string[] Steps)[] swipes =
        [
            ("dlo", "word_invalid", ["wrong dlo"]),
            ("dog", "word_correct", ["right dog", "completes dog", "0,3", "1,3", "2,3"]),
            ("dog", "word_already_found", []),
            ("log", "word_extra", ["extra log"]),
            ("log", "word_already_found", []),
            ("gold", "word_correct", ["right gold", "completes gold", "0,0", "0,1", "0,2"]),
        ];

        foreach (var (word, sound, expectedSteps) in swipes)
        {
            // Sounds of the previous swipe are dropped, so that exactly one word_ sound has to
            // belong to this one.
            player.Heard.Clear();
            player.Enter(word);
            Assert.Equal([sound], player.Heard.Where(heard => heard.StartsWith("word_")));
            Assert.Equal(expectedSteps, steps.Take());
        }
        // The extra word "log" is saved among the found words too, in the order of play.
        Assert.Equal(["dog", "log", "gold"], player.Saved.LevelSaveDatas["5"].FoundWords);
    }

    [Fact]
    public void A_level_goes_on_after_a_restart_and_raises_its_steps_to_the_end()
    {
        using var player = Player.Resume(level: 5).OpenLevel().Enter("gold").Tap("bulb").Wait(1).Restart();
        // The log is attached before OpenLevel, or it would miss the setup steps.
        var steps = new StepLog(player);

        // Four letters of "gold" and one from the bulb.
        Assert.Equal(5, player.OpenLevel().Board.RevealedLetters);
        Assert.Equal(["setup", "begin", "cells"], steps.Take());

        var cell = player.Enter("dog").Board.CellsOf("old")[2];
        // Discards the steps of "dog"; the list below is to begin with the coin.
        steps.Take();
        List<(int, bool)> found = [];
        player.Game.OnFoundWord += (count, isComplete) => found.Add((count, isComplete));
        player.Game.WordBoardGrid.AddItem(cell, cell.Add(new CellItem("coin")));
        player.Enter("old");

        Assert.Equal(
            ["placed coin", "right old", "completes old", "1,1", "took coin", "2,1", "ending 4", "ended 5"],
            steps.Take()
        );
        Assert.Equal([(3, false), (3, true)], found);
    }

    [Fact]
    public void A_word_swiped_again_while_its_letters_fly_counts_once()
    {
        using var player = Player.Resume(level: 5).OpenLevel();
        var steps = new StepLog(player);

        // No time passes between the swipes, so the second arrives before the first has finished.
        // Single counts the matching entries and lets other steps be present.
        player.Swipe("dog").Swipe("dog").Wait(1);

        Assert.Single(steps.Take(), "right dog");
        Assert.Equal(["dog"], player.Board.FoundWords);
    }
}
