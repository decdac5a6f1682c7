/*
 * Plays the game screen through Player to check which hints it offers, how the choice of a target
 * behaves, and what becomes of a swipe, a hint or a last word when the player leaves too early.
 * Most tests resume a save at some level, open it, act by taps and swipes, and then read Board,
 * Saved or the visible nodes. A few reach into GameScreen itself, to run Init, a rocket volley or
 * the step after a completed level.
 */
using Quillery.Play.Screens;
using Quillery.Play.Selection;
using Quillery.Play.Steps;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

public sealed class GameScreenTests
{
    [Theory]
    [InlineData(3, "")]
    [InlineData(4, "bulb")]
    [InlineData(20, "bulb")]
    [InlineData(21, "bulb target")]
    [InlineData(35, "bulb target rocket")]
    public void Each_hint_appears_from_its_own_level(int level, string hints)
    {
        using var player = Player.Resume(level).OpenLevel();

        string[] all = ["bulb", "target", "rocket"];
        // The names are joined in a fixed order, so one string tells exactly which hints are
        // visible.
        Assert.Equal(hints, string.Join(' ', all.Where(player.Sees)));
    }

    [Fact]
    public void The_targets_price_gives_way_to_a_cross_while_a_cell_is_chosen()
    {
        using var player = Player.Resume(level: 40, coins: 500, targets: 0).OpenLevel();
        Assert.True(player.Sees("200"));

        player.Tap("target");
        Assert.False(player.Sees("200"));

        // The second tap on the target calls the choice off: the price is back and the shuffle
        // button can be used again.
        player.Tap("target");
        Assert.True(player.Sees("200") && player.CanTap("shuffle"));
    }

    [Fact]
    public void A_video_that_loaded_during_start_up_is_offered()
    {
        using var player = Player.Resume(level: 6).Wait(5);
        var screen = player.Find<GameScreen>();
        // The wait lets the video load first. With the button switched off by hand, Init has to
        // notice the loaded video itself to turn it on.
        screen.WatchAdButton.Active = false;

        screen.Init(new GameStepsManager(), () => player.Game.CurrentActiveLevel, () => player.Game.ChallengeSystem);

        Assert.True(screen.WatchAdButton.Active);
    }

    [Fact]
    public void Leaving_ends_the_choice_of_a_target()
    {
        using var player = Player.Resume(level: 40).OpenLevel().Tap("target");
        Assert.False(player.CanTap("shuffle"));

        player.Escape().Wait(1.5f);
        Assert.DoesNotContain(Player.VisibleNodes(), node => node.Name is "shade" or "fade");

        // A choice that outlived the visit would spend the target on this tap, so no letter may
        // appear and the one target must still be held.
        player.OpenLevel().Tap(player.Board.BlankCells[0]).Wait(1);
        Assert.True(player.CanTap("shuffle"));
        Assert.Equal((0, 1), (player.Board.RevealedLetters, player.Saved.TargetHints));
    }

    [Theory]
    [InlineData("word", 0)]
    [InlineData("bulb", 1)]
    [InlineData("rocket", 5)]
    public void What_is_in_flight_when_the_player_leaves_lands_in_its_own_level(string launched, int letters)
    {
        using var player = Player.Resume(level: 40).OpenLevel();
        var word = player.Board.Words[0];

        (launched == "word" ? player.Swipe(word) : player.Tap(launched)).Escape().Frames(1);

        // Only one frame has passed since leaving, so the letters must be on the board without
        // waiting for their flight. The restart below shows that they were saved as well.
        var expected = launched == "word" ? word.Length : letters;
        Assert.Equal(expected, player.Board.RevealedLetters);
        Assert.Equal(expected, player.Restart().OpenLevel().Board.RevealedLetters);
    }

    [Fact]
    public void A_last_word_in_flight_when_the_player_leaves_still_completes_the_level()
    {
        using var player = Player.Resume(level: 2).OpenLevel();

        player.Enter("pot").Swipe("top").Escape().ReturnToMain().OpenLevel();

        // Level 2 counts as completed and the board that opens is level 3 with nothing revealed,
        // so the late word did not spill into it.
        Assert.Equal((2, 0), (player.Saved.LastCompletedLevelNumber, player.Board.RevealedLetters));
        Assert.Equal(3, player.Board.Level.LevelData.GameLevelNumber);
    }

    [Fact]
    public void A_swipe_that_is_held_while_leaving_spells_nothing()
    {
        using var player = Player.Resume(level: 6).OpenLevel();

        // The finger lifts only after the screen was left, so a whole board word is selected at
        // that moment and still must not be entered.
        player.Swipe(player.Board.Words[0], hold: true).Escape().Frames(1).Release().Wait(1.5f).OpenLevel();

        Assert.Empty(player.Board.FoundWords);
        Assert.False(player.Sees<SelectedLetterUI>());
    }

    [Fact]
    public void A_new_swipe_replaces_a_wrong_word_that_is_still_shaking()
    {
        using var player = Player.Resume(level: 40).OpenLevel();
        var word = player.Board.Words[^1];

        player.Swipe(word[..2]).Swipe(word, hold: true);

        // The swipe is held so that its letters stay up to be read. Any chip left over from the
        // two-letter word would add a letter to the string.
        var chips = Player.VisibleNodes().OfType<SelectedLetterUI>().OrderBy(chip => chip.X);
        Assert.Equal(word, string.Concat(chips.Select(chip => chip.Letter)));
    }

    [Fact]
    public void A_level_comes_to_rest_after_every_kind_of_verdict_and_hint()
    {
        using var player = Player.Resume(level: 265).OpenLevel();
        var word = player.Board.Words[^1];
        // The four entries are a new word, the same word again, a wrong word of two letters and an
        // extra word, so each kind of verdict runs once.
        player.Enter(word, word, word[..2], player.Board.ExtraWordsLeft()[0]).Tap("shuffle").Tap("bulb").Tap("rocket");

        // A spin coin that a hint picks up keeps its counter out for a few seconds.
        player.Wait(6);

        // Only the watch-ad button's rare pulse may still draw.
        player.Find<GameScreen>().WatchAdButton.Active = false;
        // The capture draws what is pending, so a redraw still wanted two seconds later means that
        // something keeps animating.
        player.Capture().Dispose();
        player.Wait(2);
        Assert.False(Stage.NeedsRedraw);
        Assert.False(player.Sees<SelectedLetterUI>());
    }

    [Fact]
    public void Five_rockets_land_a_fifth_of_a_second_apart_before_their_volley_ends()
    {
        using var player = Player.Resume(level: 40).OpenLevel();
        var screen = player.Find<GameScreen>();
        List<int> landed = [];

        screen.StartMultipleRocketsAnimation(
            [.. Enumerable.Repeat(Stage.Size / 2, 5)],
            landed.Add,
            () => landed.Add(-1)
        );

        // Two landings by 1 second, 0.2 seconds apart, put the first between 0.6 and 0.8 seconds
        // and the fifth no later than 1.6. The volley is still running then, and its end, logged
        // as -1, follows by 1.8.
        player.Wait(1);
        Assert.Equal([0, 1], landed);
        player.Wait(0.6f);
        Assert.True(screen.IsPlayingRocketAnimation);
        player.Wait(0.2f);
        Assert.Equal([0, 1, 2, 3, 4, -1], landed);
        Assert.False(screen.IsPlayingRocketAnimation);
    }

    [Fact]
    public void A_medal_in_flight_arrives_once_when_the_level_ends()
    {
        using var player = Player.Resume(level: 2).OpenLevel();
        var screen = player.Find<GameScreen>();
        var (medal, arrivals) = (new Node(), 0);
        // The held swipe keeps a "t" in the letters bar for the medal to start from.
        player.Swipe("top", hold: true);

        screen.MedalFlights.MoveObjectFromLettersBarByLetterChar('t', () => medal, Vec2.Zero, () => arrivals++);
        player.Wait(0.5f);
        ((IPostLevelCompleteStep)screen).Process(player.Game);

        // Ending the level cuts the flight short and destroys the medal at once. The extra second
        // shows that the interrupted flight does not report a second arrival.
        Assert.True(medal.IsDestroyed);
        player.Wait(1);
        Assert.Equal(1, arrivals);
    }
}
