/*
 * Plays through the bonus gift window with a simulated reward video and checks what reaches the
 * player's stock. Each test drives its own player with taps, waits and the back key, starting from
 * AtTheWindow unless the clock has to be moved first. The prize line on screen is compared with
 * the change in stock, so display and payment must agree.
 */
using Quillery.Ads.Simulator;
using Quillery.Meta.BonusGift;
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.Meta;

public class BonusGiftTests
{
    private static Player AtTheWindow() => GiftPlayers.At(level: 2).Tap("bonus_gift").Wait(1);

    /// <summary>
    /// The wait runs one second past the video's length, since ad_collect is tapped only once the
    /// video has ended.
    /// </summary>
    private static Player WatchVideo(Player player) =>
        player.WaitFor("watch").DoubleTap("watch").Wait(RewardVideoSimulator.VideoSeconds + 1).Tap("ad_collect");

    [Fact]
    public void Each_watched_video_pays_the_prize_shown_once_and_a_skipped_one_nothing()
    {
        using var player = AtTheWindow();
        var stock = player.Stock();

        player.Tap("watch").Wait(1).Tap("ad_skip").Wait(3);
        Assert.Equal(stock, player.Stock());

        HashSet<string> prizes = [];
        // Goes on until six different prize lines have come up, as many as the chance table has
        // rows, so repeated prizes are paid and checked too.
        while (prizes.Count < 6)
        {
            var prize = WatchVideo(player).Wait(4).PrizeLine();
            prizes.Add(prize);
            // Arguments are evaluated from left to right: Plus still works on the old stock, and
            // the assignment then sets the baseline for the next round.
            Assert.Equal(stock.Plus(prize), stock = player.Stock());
        }
    }

    [Fact]
    public void A_video_refused_while_the_install_date_is_ahead_of_the_clock_says_so_and_pays_nothing()
    {
        using var player = GiftPlayers.At(level: 2).MoveClock(TimeSpan.FromDays(-2)).Tap("bonus_gift").Wait(1);
        var stock = player.Stock();

        player.Tap("watch").Wait(2);

        Assert.True(player.Sees("No video can be shown right now. Come back later!"));
        Assert.False(player.Sees<RewardVideoSimulator>());
        Assert.False(((UIButton)player.Find<BonusGiftWindow>().Find("watch")!).Interactable);
        Assert.Equal(stock, player.Stock());
    }

    [Fact]
    public void Leaving_as_soon_as_the_video_ends_keeps_the_prize()
    {
        using var leaver = AtTheWindow();
        var before = leaver.Stock();

        WatchVideo(leaver).Frames(3);
        while (leaver.Sees<BonusGiftWindow>())
            leaver.Escape().Frames(2);

        Assert.NotEqual(before, leaver.Restart().Stock());
    }

    [Fact]
    public void The_window_cannot_be_closed_until_its_video_has_ended()
    {
        using var player = AtTheWindow();

        // Close is called on the window itself, past any button, and the prize line read later
        // shows that the window stayed.
        player.Tap("watch").Find<BonusGiftWindow>().Close();
        player.Wait(RewardVideoSimulator.VideoSeconds + 1).Tap("ad_collect").Wait(4);
        Assert.StartsWith("+ ", player.PrizeLine());
        Assert.False(player.Escape().Wait(1).Sees<BonusGiftWindow>());
    }

    [Fact]
    public void The_chance_table_lists_the_prizes_in_order_and_the_back_key_closes_it_alone()
    {
        using var player = AtTheWindow().Tap("chances").Wait(1);

        var rows = Stage.Root.FindAll<BonusGiftInfoRowBehaviour>();
        Assert.Equal(
            ["50 35%", "100 25%", "250 5%", "1 hint 22%", "1 target 8%", "1 rocket 5%"],
            rows.Select(row => string.Join(' ', row.FindAll<Label>().Select(label => label.Text)))
        );
        Assert.All(rows, row => Assert.True(row.Find<Image>() is { Active: true, Sprite: not null }));

        player.Escape().Wait(1);
        Assert.True(player.CanTap("watch") && !player.Sees<BonusGiftChanceInfoWindow>());
    }
}
