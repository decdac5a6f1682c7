/*
 * Checks that the coin counter on screen ends up equal to the saved balance, whatever way coins
 * arrive: a direct flight, the wheel, a rewarded video, a chest or a category gift. The balance
 * changes first and the counter follows as coins land, so the tests read Shown for the counter and
 * player.Saved for the balance. Several of them interrupt this with spending, skipping or a
 * restart.
 */
using Quillery.Ads;
using Quillery.Ads.Simulator;
using Quillery.Menus.Root;
using Quillery.Menus.Widgets;
using Quillery.Play.Counters;
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.Menus;

public class CoinWidgetTests
{
    /// <summary>
    /// Looks the label up at each call, so it also works after a restart or a change of screen.
    /// </summary>
    private static string Shown => ((Label)Stage.Find<CoinWidgetView>()!.Find("coins")!).Text;

    /// <summary>
    /// The balance of 160 already includes the 60 that fly in, so the count starts at 100. Four
    /// coins add 15 each; twelve places are cut to ten coins of 6 each. With no place to fly from,
    /// 160 shows at once.
    /// </summary>
    [Theory]
    [InlineData(4, "100 115 130 145 160")]
    [InlineData(12, "100 106 112 118 124 130 136 142 148 154 160")]
    [InlineData(0, "160")]
    public void The_count_rises_as_up_to_ten_coins_land_and_the_flight_ends_once(int places, string counts)
    {
        using var player = Player.Resume(level: 5, coins: 160);
        var finishes = 0;

        CoinWidgetPresenter.Instance.FlyIn(60, Enumerable.Repeat(Stage.Root, places), () => finishes++);
        // Without places the callback runs inside FlyIn itself; otherwise it has to wait for the
        // flight.
        Assert.Equal(places == 0 ? 1 : 0, finishes);
        List<string> seen = [];
        // Samples the label once a frame, and Distinct then drops the repeats, leaving the steps
        // of the count.
        for (var frame = 0; frame < 200; frame++, player.Frames(1))
            seen.Add(Shown);

        Assert.Equal((counts, 1), (string.Join(' ', seen.Distinct()), finishes));
    }

    [Fact]
    public void Coins_spent_while_a_prize_flies_in_stay_spent_on_the_counter()
    {
        using var player = Player.Resume(level: 5, coins: 200);
        var isClaimed = false;

        UIController.ClaimWheelReward("currency", 50, Anchor.Center, () => isClaimed = true);
        player.Wait(0.5f);
        // Spends while the prize is in the air: 200 + 50 - 100 = 150. A flight that ended on a
        // total fixed at its start would show 250.
        Coins.Value -= 100;
        player.Wait(3);

        Assert.Equal((true, "150", 150), (isClaimed, Shown, player.Saved.Coins));
    }

    [Fact]
    public void The_wheel_pays_spin_coins_without_a_flight_and_refuses_what_it_does_not_know()
    {
        using var player = Player.Resume(level: 5, coins: 200);
        var claims = 0;

        UIController.ClaimWheelReward("wheel_spin_coins", 3, Anchor.Center, () => claims++);
        var unknown = Assert.Throws<NotImplementedException>(() =>
            UIController.ClaimWheelReward("rocket", 2, Anchor.Center, () => claims++)
        );

        // One claim in all: the spin coins called back, and the unknown reward threw before it
        // could.
        Assert.Equal((3, 200, 1), (WheelSpinCoins.Value, Coins.Value, claims));
        Assert.Equal("Failed to claim reward 'rocket' of value '2'", unknown.Message);
        var coins = player.Frames(10).Find<CoinWidgetView>().FindAll<Image>();
        // The one active coin image is the widget's own icon; a second would be a coin in flight.
        Assert.Single(coins, coin => coin.Sprite == Sprites.Coin && coin.IsActiveInScene);
    }

    [Fact]
    public void The_free_gift_flies_in_and_is_credited_once()
    {
        using var player = Player.Resume(level: 8, coins: 200).OpenLevel();

        player.WaitFor("watch ad").Tap("watch ad").WaitFor("ad_collect").Tap("ad_collect");
        player.WaitUntil(() => player.Sees("+100") && player.PopupId is not null).Wait(4);

        Assert.Equal((null, "300", 300), (player.PopupId, Shown, player.Saved.Coins));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1)]
    [InlineData(4)]
    public void A_free_gift_video_skipped_at_any_moment_shows_and_pays_nothing(float watched)
    {
        using var player = Player.Resume(level: 8, coins: 200).OpenLevel();

        player.WaitFor("watch ad").Tap("watch ad").WaitFor("ad_skip").Wait(watched).Tap("ad_skip");
        // Waits longer than the whole video lasts, so a reward still tied to its end would have
        // time to appear.
        player.Wait(RewardVideoSimulator.VideoSeconds + 2);

        Assert.Equal((null, "200", 200), (player.PopupId, Shown, player.Saved.Coins));
        Assert.False(player.CanTap("ad_collect"));
    }

    [Fact]
    public void Video_coins_outlast_a_quit_and_a_second_showing_and_count_once()
    {
        using var player = Player.Resume(level: 8, coins: 200);

        // Without an amount the gift is 100: 200 becomes 300 even though the game restarts 0.3
        // seconds later. The next two showings overlap and add 100 and 50, which makes 450.
        player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift);
        player.Wait(0.3f).Restart().Wait(1);
        Assert.Equal(("300", 300), (Shown, player.Saved.Coins));

        player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift);
        player.Wait(0.3f);
        player.Game.HandleSuccessWatchingAd(Placements.RewardedFreeGift, "Coins", 50);
        player.Wait(5);

        Assert.Equal((null, "450", 450), (player.PopupId, Shown, player.Saved.Coins));
    }

    [Fact]
    public void After_a_chest_and_a_category_gift_the_counter_shows_the_saved_balance_on_every_screen()
    {
        // Level 22 ends a category with a gift of 50, and an eighth level fills the chest challenge's silver chest.
        using var player = Player.Resume(level: 22, coins: 500, entries: Player.ChallengesRunning(Player.ChestWith(7)));

        player.OpenLevel().Solve().WaitFor("claim").Tap("claim").WaitFor("get reward").Wait(1);
        // All 628 coins are saved before the gift is collected, but the counter holds back its 50
        // and shows 578 until the reward button is tapped.
        Assert.Equal(500 + 3 + 75 + 50, player.Saved.Coins);
        Assert.Equal($"{player.Saved.Coins - 50}", Shown);

        player.Tap("get reward").ReturnToMain().Wait(2);
        Assert.Equal($"{player.Saved.Coins}", Shown);
        player.OpenLevel();
        Assert.Equal($"{player.Saved.Coins}", Shown);
    }
}
