/*
 * Plays the chest challenge through the interface: its introduction, the claims, expiry and the
 * start of the next one. Most tests resume a save a set number of points into the challenge, solve
 * levels at one point each, and compare the saved coins, hints and points. Restarts, kills and
 * clock jumps are put between reaching a chest and claiming it, because a chest must be paid
 * exactly once whatever comes between. ReachChest stops with the reward on show and unclaimed,
 * which leaves the claim to the test.
 */
using Newtonsoft.Json.Linq;
using Quillery.Challenges;
using Quillery.Playtest;

namespace Quillery.Tests.Challenges;

/// <summary>The chest challenge as it is played. Its chests stand at 3, 8, 15 and 23 levels.</summary>
public sealed class ChestChallengeTests
{
    private const string Chest = ChallengeIndex.ChestChallenge;

    [Fact]
    public void Level_14_opens_challenges_and_the_chest_challenge_introduces_itself_once()
    {
        using var player = Player.Resume(level: 14, entries: Player.ChallengesDue());

        player.Wait(1).Tap("challenges").Wait(1);
        Assert.Contains("Unlocks at level 15", player.Texts);
        Assert.False(player.Sees("chest challenge"));

        // Solving level 14 brings the player to 15, where the challenge starts and its
        // introduction replaces the locked notice.
        player.Tap("got it").Wait(1).OpenLevel().Solve().WaitFor("go").Wait(1);
        Assert.Contains("Complete 3 levels to open the next chest!", player.Texts);
        // Hours are not split into days, and the seconds are left out because they run on during
        // the waits. An hour later the text must begin with 55:59.
        Assert.Contains(player.Texts, text => text.StartsWith("56:59:"));
        Assert.False(player.Sees("challenges"));

        player.Tap("go").Wait(3);
        Assert.Contains("0 / 3", player.Texts);
        Assert.Contains(player.MoveClock(TimeSpan.FromHours(1)).Frames(1).Texts, text => text.StartsWith("55:59:"));

        player.Solve().WaitFor("chest card").Wait(1.5f);
        Assert.Contains("1/3", player.Texts);

        player.ReturnToMain();
        // The introduction is counted in the log, as a popup that came twice and was closed would
        // leave no trace on the screen.
        Assert.Single(player.Logged, entry => entry.Message.EndsWith("show_popup_chest_challenge"));
        Assert.True(player.Restart().Wait(1).CanTap("chest challenge"));
        Assert.Equal(1, SavedPoints(player));
    }

    [Fact]
    public void A_chest_pays_once_however_it_is_clicked_and_the_panel_moves_on_to_the_next()
    {
        using var player = WithPoints(7);
        player.Tap("chest challenge").Wait(1).Tap("close").Wait(1);

        // One level takes 7 points to 8, the second chest. Escape must leave the reward open, or
        // the chest could be dismissed unpaid.
        ReachChest(player).Escape().Wait(1);
        Assert.Equal(ChallengePopups.Reward, player.PopupId);
        player.DoubleTap("claim").ReturnToMain();
        Assert.Equal((75, 1, 8), (player.Saved.Coins, player.Saved.BulbHints, SavedPoints(player)));

        player.Tap("chest challenge").Wait(1);
        // The next chest stands at 15 and pays 120, so the panel opens on that prize. Tapping
        // another chest shows its prize until the panel is closed; reopening it goes back to the
        // next chest.
        Assert.Superset(new HashSet<string> { "8/23", "120" }, player.Texts.ToHashSet());
        Assert.Contains("120", player.Tap("silver_chest").Wait(1).Texts);
        Assert.Contains("250", player.Tap("royal_chest").Wait(1).Texts);
        Assert.Contains("120", player.Escape().Wait(1).Tap("chest challenge").Wait(1).Texts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Levels_that_pass_two_chests_pay_both_in_turn_and_a_kill_between_the_claims_loses_neither(bool isKilled)
    {
        // Two points and five waiting: the level reaches 8 and passes the chest at 3 too.
        using var player = Player
            .Resume(level: 16, coins: 0, bulbs: 0, entries: Player.ChallengesRunning(Player.ChestWith(2, 5)))
            .Wait(1);

        ReachChest(player).Tap("claim").Wait(0.2f);
        Assert.Equal((40, 0), (player.Saved.Coins, player.Saved.BulbHints));
        // Twice, so that what the first boot saves must keep the points too.
        if (isKilled)
            ReachChest(player.Kill().Boot().Wait(1).Kill().Boot().Wait(1));
        // The coins are read again here, so the check covers the second chest alone, whatever was
        // earned on the way to it.
        var coins = player.WaitFor("claim").Saved.Coins;
        player.DoubleTap("claim").Wait(0.2f);
        Assert.Equal((coins + 75, 1), (player.Saved.Coins, player.Saved.BulbHints));

        player.ReturnToMain().PlayLevel();
        // 2 + 5 + 1 makes 8, and the closing level 9. After a kill one more level is solved to
        // reach the second claim, hence 10.
        Assert.Equal(isKilled ? 10 : 9, SavedPoints(player));
        Assert.Equal(2, player.Logged.Count(entry => entry.Message.EndsWith($"show_popup_{ChallengePopups.Reward}")));
    }

    [Theory]
    [InlineData(2, 40)]
    [InlineData(22, 250)]
    public void Quitting_while_the_coins_fly_does_not_pay_the_chest_again(int points, int prize)
    {
        using var player = WithPoints(points);

        // The wait is kept short so that the game restarts with the coins still in flight. The
        // prize must be saved by then, and the level played afterwards must not add it again.
        ReachChest(player).Tap("claim").Wait(0.2f).Restart().Wait(1);
        // From 22 points the level reaches the last chest at 23, which ends the challenge and
        // removes its button.
        Assert.Equal(points < 22, player.Sees("chest challenge"));
        player.PlayLevel();

        Assert.Equal(prize, player.Saved.Coins);
    }

    [Fact]
    public void Quitting_before_the_claim_leaves_the_chest_for_the_next_level()
    {
        using var player = WithPoints(2);

        ReachChest(player).Restart().Wait(1).PlayLevel();

        // The chest is still owed after the restart and is paid with the next level. The stored
        // points stand at 3 although two levels were solved.
        Assert.Equal((40, 3), (player.Saved.Coins, SavedPoints(player)));
    }

    [Theory]
    [InlineData(2, 40)]
    [InlineData(22, 250)]
    public void A_chest_reached_in_the_daily_puzzle_is_paid_after_the_next_pack_level(int points, int prize)
    {
        using var player = Player.Resume(
            Player.DailyPuzzleLevel + 2,
            entries: Player.ChallengesRunning(Player.ChestWith(points))
        );

        Assert.False(player.OpenPuzzle().Sees("chest badge"));
        player.SolvePuzzle().Wait(5).Escape().Wait(1);
        // The puzzle's point completes the chest but brings up no claim; that comes with the next
        // pack level. Reading the coins at that moment keeps earlier earnings out of the check.
        var coins = ReachChest(player).Saved.Coins;

        Assert.Equal(coins + prize, player.Tap("claim").Saved.Coins);
        Assert.Equal(points < 22, player.ReturnToMain().Sees("chest challenge"));
    }

    [Fact]
    public void A_chest_that_is_due_is_paid_though_the_challenge_runs_out_meanwhile()
    {
        using var player = WithPoints(2);

        // Time runs out after the chest is reached and before it is claimed. The state turns to
        // TimeExpired while the reward is still being paid, and the stored data is gone once the
        // player is back on the main screen.
        player.OpenLevel().Solve().WaitFor("chest card").MoveClock(TimeSpan.FromDays(10));
        player.WaitFor("claim").Tap("claim").Wait(0.1f);
        Assert.Equal(ChallengeState.TimeExpired, player.Game.ChallengeSystem.GetChallengeState(Chest));
        player.ReturnToMain();

        Assert.Equal(40, player.Saved.Coins);
        Assert.Empty(player.SavedChallenges.ChallengesSaveData!);
    }

    [Fact]
    public void The_last_chest_ends_the_challenge_and_a_fresh_one_starts_a_day_later()
    {
        using var player = WithPoints(22);

        // The pause lasts 24 hours: a level played after 23 brings nothing, and one hour more
        // starts a fresh challenge.
        player.PlayLevel().MoveClock(TimeSpan.FromHours(23)).PlayLevel();
        Assert.False(player.Sees("chest challenge"));

        player.MoveClock(TimeSpan.FromHours(1)).OpenLevel().Escape().WaitFor("go");
        Assert.Contains("0/23", player.Texts);

        // Two levels and the one inside ReachChest make the 3 points of the first chest, so 40
        // coins show that counting began again at zero.
        player.Wait(1).Tap("close").Wait(1).PlayLevel().PlayLevel();
        var coins = ReachChest(player).Saved.Coins;
        Assert.Equal(coins + 40, player.Tap("claim").Saved.Coins);
    }

    [Fact]
    public void Expiry_closes_the_panel_takes_the_badges_away_and_stops_the_count()
    {
        using var player = WithPoints(2);
        var left = player.OpenLevel().Tap("chest badge").Wait(1).Game.ChallengeSystem.GetChallengeRemainingTime(Chest);

        // Two seconds are left so that the panel is first seen open and then seen to close by
        // itself.
        player.MoveClock(left - TimeSpan.FromSeconds(2)).Wait(0.9f);
        Assert.Equal(ChallengePopups.Chest, player.PopupId);
        player.Wait(1);
        Assert.Null(player.PopupId);
        Assert.False(player.Sees("chest badge"));

        player.PlayLevel();
        Assert.False(player.Sees("chest challenge"));
        // The level solved after expiry would have been the third point and worth 40 coins. Points
        // and coins must stay as they were, and the restart then drops the stored data.
        Assert.Equal((0, 2), (player.Saved.Coins, SavedPoints(player)));
        Assert.Empty(player.Restart().Wait(1).SavedChallenges.ChallengesSaveData!);
    }

    [Fact]
    public void With_no_chest_due_the_rewards_are_reported_over_at_once()
    {
        using var player = WithPoints(0);
        var reports = 0;
        player.Game.ChallengeSystem.ChallengeRewardPopupClosed += _ => reports++;

        // The event has to come even when there is nothing to show, and within the call itself,
        // since the count is read with no wait in between.
        player.Game.ChallengeSystem.TryShowChallengesReward(new Dictionary<string, Vec2>());

        Assert.Equal(1, reports);
    }

    /// <summary>
    /// Coins and bulbs start at zero, so the saved amounts are exactly what was earned during the
    /// test.
    /// </summary>
    private static Player WithPoints(int points) =>
        Player
            .Resume(level: 16, coins: 0, bulbs: 0, entries: Player.ChallengesRunning(Player.ChestWith(points)))
            .Wait(1);

    /// <summary>
    /// The player must be one level short of a chest, or hold an unpaid one; otherwise no claim
    /// button appears.
    /// </summary>
    private static Player ReachChest(Player player) => player.OpenLevel().Solve().WaitFor("claim").Wait(0.5f);

    /// <summary>
    /// The challenge's data is a JSON string inside the save, so it is parsed a second time. The
    /// challenge must still be stored.
    /// </summary>
    private static int SavedPoints(Player player) =>
        (int)JObject.Parse(player.SavedChallenges.ChallengesSaveData![Chest])["levelPoints"]!;
}
