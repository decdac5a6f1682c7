/*
 * Follows the daily puzzle's tutorial through the running game: the unlocking, the guided first
 * word, the hint lesson and what is left after the player walks away. The tests act through Player
 * and judge by visible text, found words and saved hints. A lesson restricts what the player may
 * enter, so the main concern is that the restriction holds during the lesson and is gone
 * afterwards, across restarts and ordinary levels.
 */
using Quillery.Playtest;

namespace Quillery.Tests.DailyPuzzle;

public class DailyPuzzleTutorialTests
{
    [Fact]
    public void The_puzzle_is_unlocked_by_level_24_and_taught_once()
    {
        using var player = Player.Resume(level: 24).Wait(2).Tap("daily puzzle").Wait(1);
        Assert.True(player.Sees("Unlocks at level 25"));

        // One more solved level is enough to replace the unlock message with the tip that points
        // to the puzzle.
        player.Tap("got it").Wait(1).OpenLevel().Solve().WaitUntil(() => player.ScreenId == "main", 40).Wait(2);
        Assert.True(player.Sees("dismiss tip") && player.Sees("Puzzle"));

        var word = player.OpenPuzzle().ButterflyWord;
        Assert.True(player.Sees($"Spell {word.ToUpperInvariant()} to catch the butterfly!"));
        // This word is on the board, yet the lesson accepts only the butterfly's word, so it is
        // refused with the invalid sound and not recorded.
        player.Enter(player.Board.Words.First(other => other != word));
        Assert.Empty(player.Board.FoundWords);
        Assert.Contains(player.Heard, sound => sound.StartsWith("word_invalid", StringComparison.Ordinal));

        player.Wait(1).Enter(word).Wait(1).Tap("Got it!").Wait(1).Tap("bulb").Wait(2);
        // The found word shows all its letters, and the bulb adds one more.
        Assert.Equal(word.Length + 1, player.Board.RevealedLetters);

        player.Restart().Wait(2);
        Assert.False(player.Sees("dismiss tip"));
        // After the restart a freely chosen word is accepted and brings no lesson.
        player.OpenPuzzle().Enter(player.Board.WordsLeft[^1]).Wait(1);
        Assert.False(player.Sees("Got it!"));
        Assert.Equal("daily_puzzle", player.SolvePuzzle().ScreenId);
    }

    [Fact]
    public void Switched_off_it_has_no_button_and_no_tutorial()
    {
        var setup = new PlayerSetup { Files = { ["settings.json"] = """{ "EnableDailyPuzzles": false }""" } };
        using var player = Player.ResumeWithPuzzle(tutorials: 0, setup: setup).Wait(2);

        Assert.False(player.Sees("daily puzzle") || player.Sees("dismiss tip"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_lesson_that_the_player_leaves_does_not_follow_them_into_an_ordinary_level(int butterflies)
    {
        using var player = Player.ResumeWithPuzzle(tutorials: 1).OpenPuzzle().CatchButterflies(butterflies);

        // Both the hint and an ordinary word must work here. A lesson still active from the puzzle
        // would block them, whether it was left before or after the first butterfly.
        player.Escape().Wait(1).OpenLevel().Tap("bulb").Wait(2).Enter(player.Board.Words[^1]);

        Assert.Contains(player.Board.Words[^1], player.Board.FoundWords);
        Assert.Equal(1, player.Saved.BulbHints);
    }

    [Fact]
    public void The_last_lesson_frees_the_hints_after_a_restart()
    {
        // The restart interrupts the lesson, so the second opening has to resume it from the save
        // and still let go of the hints at its end.
        using var player = Player.ResumeWithPuzzle(tutorials: 1).OpenPuzzle().Restart().OpenPuzzle();

        player.Enter(player.Board.Words[^1]).Wait(1).TapAt((540, 1400)).Wait(1).Tap("bulb").Wait(2);

        Assert.Equal(1, player.Saved.BulbHints);
    }
}
