/*
 * Follows hints from the tap to the save: what they cost, which letters they reveal, when they are
 * refused, and how videos and challenges grant them. Most tests set the stock with Player.Resume,
 * act by taps, wait for the flight to end, and compare Saved with the letters on the board. Some
 * restart the game in between, to show that the letters were saved too. The tests of grants call
 * the game controller directly.
 */
using Quillery.Ads;
using Quillery.Levels;
using Quillery.Meta.GameEvents;
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

public sealed class HintTests
{
    /// <summary>
    /// A held hint is used before any coins. Otherwise the bulb costs 100, the target 200 and the
    /// rocket 300, and one coin less buys nothing.
    /// </summary>
    [Theory]
    [InlineData("bulb", 1, 100, 100, 1)]
    [InlineData("bulb", 0, 250, 150, 1)]
    [InlineData("bulb", 0, 99, 99, 0)]
    [InlineData("rocket", 1, 300, 300, 5)]
    [InlineData("rocket", 0, 300, 0, 5)]
    [InlineData("rocket", 0, 299, 299, 0)]
    [InlineData("target", 1, 200, 200, 1)]
    [InlineData("target", 0, 200, 0, 1)]
    [InlineData("target", 0, 199, 199, 0)]
    public void A_hint_is_bought_with_coins_once_none_is_held(
        string hint,
        int held,
        int coins,
        int coinsLeft,
        int letters
    )
    {
        using var player = Player.Resume(level: 36, coins, held, held, held).OpenLevel();

        player.Tap(hint).Tap(player.Board.BlankCells[0]).Wait(2);

        var saved = player.Saved;
        // The three kinds start with the same stock, so using one of 3 leaves 2. With none held
        // the sum stays 0, because a bought hint is used at once.
        Assert.Equal((coinsLeft, 2 * held), (saved.Coins, saved.BulbHints + saved.RocketHints + saved.TargetHints));
        Assert.Equal(letters, player.Restart().OpenLevel().Board.RevealedLetters);
    }

    [Fact]
    public void Bulbs_reveal_the_earliest_missing_letter_until_the_level_is_complete()
    {
        using var player = Player.Resume(level: 5, bulbs: 9).OpenLevel();
        var steps = new StepLog(player);

        for (var i = 0; i < 8; i++)
            player.DoubleTap("bulb").Wait(0.6f);

        // Bulbs go by position within the words: the first letters of "dog", "old" and "gold",
        // then the second letters, and so on. The second letter of "gold" is skipped, since it is
        // also the first of "old". Cell 0,2 comes last and completes the level.
        Assert.Equal(
            "Bulb|0,3|Bulb|0,1|Bulb|0,0|Bulb|1,3|Bulb|1,1|Bulb dog|2,3|Bulb old|2,1|Bulb gold|0,2|ending 4|ended 5",
            string.Join('|', steps.Take())
        );
        Assert.Equal(1, player.Saved.BulbHints);
    }

    [Fact]
    public void A_hint_on_a_crossing_completes_both_words()
    {
        using var player = Player.Resume(level: 31, targets: 8).OpenLevel();
        var (water, tear) = (player.Board.CellsOf("water"), player.Board.CellsOf("tear"));
        var crossing = water.Intersect(tear).Single();

        // The crossing goes last, when it is the only letter that both words lack. The words share
        // one cell, so 5 + 4 - 1 targets are enough.
        foreach (var cell in water.Except([crossing]).Concat(tear.Except([crossing])).Append(crossing))
            player.Tap("target").Tap(cell).Wait(1);

        Assert.Equal(["tear", "water"], player.Board.FoundWords.Order());
    }

    [Fact]
    public void The_target_is_paid_for_only_when_a_blank_cell_is_chosen()
    {
        using var player = Player.Resume(level: 31).OpenLevel().Enter("war");

        // The second tap on the target cancels the choice, so the tap on the cell costs nothing.
        player.Tap("target").Tap("target").Tap(player.Board.BlankCells[0]).Wait(1);
        player.Tap("target").TapAt(player.Board.CellsOf("war")[1].WorldCenter).Wait(1);
        // A tap on a revealed cell neither spends the target nor opens a popup, and the choice
        // stays open: the next tap on a blank cell uses it without tapping the target again.
        Assert.Equal((1, 3, null), (player.Saved.TargetHints, player.Board.RevealedLetters, player.PopupId));

        player.Tap(player.Board.BlankCells[0]).Wait(1);
        Assert.Equal((0, 4), (player.Saved.TargetHints, player.Board.RevealedLetters));
    }

    [Fact]
    public void Quitting_while_the_bulb_flies_leaves_no_letter_half_revealed()
    {
        using var player = Player.Resume(level: 5).OpenLevel().Tap("bulb").Wait(0.2f).Restart().OpenLevel();

        // Whether the letter made it or not is left open. What counts is that the level's empty
        // cells and the board agree on the 8 cells, and that the level can still be solved.
        Assert.Equal(8 - player.Board.Level.EmptyCells().Count, player.Board.RevealedLetters);
        Assert.Equal(5, player.Solve().Saved.LastCompletedLevelNumber);
    }

    [Fact]
    public void A_hint_that_lands_on_a_word_just_swiped_does_not_complete_it_again()
    {
        using var player = Player.Resume(level: 5).OpenLevel();

        player.Swipe("dog").Tap("bulb").Wait(1);

        Assert.Equal(["dog"], player.Board.FoundWords);
    }

    [Fact]
    public void Letters_in_flight_never_land_in_the_next_level_started()
    {
        using var player = Player.Resume(level: 36).OpenLevel().Tap("rocket").Swipe("one");

        // Level 5 starts while the letters of level 36 are still flying, and after three seconds
        // all 8 of its cells must be empty.
        player.Game.StartLevel(5, LevelMode.Default);

        Assert.Equal(0, player.Wait(3).Board.RevealedLetters);
        Assert.Equal(8, player.Board.Level.EmptyCells().Count);
    }

    [Fact]
    public void A_rocket_is_refused_unpaid_until_the_last_volley_has_ended()
    {
        using var player = Player.Resume(level: 36, rockets: 2).OpenLevel().Tap("rocket");

        // All five letters are down but the volley has not ended yet, so this tap must neither
        // take the second rocket nor reveal more.
        player.WaitUntil(() => player.Board.RevealedLetters == 5).Tap("rocket").Wait(2);

        Assert.Equal((1, 5), (player.Saved.RocketHints, player.Board.RevealedLetters));
    }

    [Fact]
    public void Hints_do_nothing_on_a_level_that_was_completed_before()
    {
        using var player = Player.Resume(level: 9).OpenLevel();
        // The save stands at level 9, so level 5 is already completed and the bulb keeps its stock
        // of 2.
        player.Game.StartLevel(5, LevelMode.Default);

        player.Tap("bulb").Wait(1);

        Assert.Equal((2, 0), (player.Saved.BulbHints, player.Board.RevealedLetters));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void The_coins_of_each_video_are_credited_exactly_once(int videos, bool quitsAtOnce)
    {
        using var player = Player.Resume(level: 5, coins: 10);

        for (var i = 0; i < videos; i++)
        {
            player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift);
            // The pause is short, so a second video is credited while the coins of the first may
            // still be on their way.
            player.Wait(0.2f);
        }
        if (quitsAtOnce)
            player.Restart();
        player.Wait(5);

        // The crossed pairs check two things at once: the counter has the expected sum, such as
        // 210 for two videos, and the save has the same sum as the counter.
        Assert.Equal((10 + 100 * videos, Coins.Value), (Coins.Value, player.Saved.Coins));
    }

    [Fact]
    public void Videos_and_challenges_grant_what_they_name()
    {
        using var player = Player.Resume(level: 5, coins: 0, bulbs: 0, rockets: 0, targets: 0);
        List<(HintType, int)> changes = [];
        player.Game.OnHintsAmountChange += (type, amount) => changes.Add((type, amount));

        player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift, "Rocket", 2);
        player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift, "Bullseye", 3);
        player.Game.HandleSuccessWatchingAd(Placements.RewardedWheel, "Hint", 9);
        // The unknown "gem" throws, but the coins and the bulb listed before it are granted all
        // the same.
        Assert.Throws<ArgumentException>(() =>
            player.Game.ChangeConsumableResourcesAmountBy([new("coin", 50), new("bulb", 1), new("gem", 1)])
        );

        var saved = player.Saved;
        Assert.Equal((50, 1, 2, 3), (saved.Coins, saved.BulbHints, saved.RocketHints, saved.TargetHints));
        // Only the challenge's bulb raises the event; the rockets and targets from the videos
        // change the stock without it.
        Assert.Equal([(HintType.Bulb, 1)], changes);
    }

    [Fact]
    public void Hints_that_a_challenge_grants_do_not_count_as_hints_used()
    {
        using var player = Player.ResumeWithTasks();

        player.Game.ChangeConsumableResourcesAmountBy([new("bulb", 2), new("rocket", 1), new("target", 3)]);
        player.OpenLevel().Tap("bulb").Wait(1);

        // Six hints were granted and one was used, so a progress of 1 shows that only the use was
        // counted.
        var hintsUsed = player.SavedProgress.DailyTaskProgressData.DailyTasksProgress[GameTypeEvent.HintUsed];
        Assert.Equal(1, hintsUsed.CurrentProgress);
    }
}
