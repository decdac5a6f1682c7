/*
 * Follows the daily gift from its button through the choice of a box to the collected prize. Each
 * test starts at level 4 and compares the stock, the widgets and the offered gift, with restarts
 * to see what was saved. The prize is secured soon after a box is picked, while the coin widget
 * waits for the collect tap.
 */
using Quillery.Menus.Widgets;
using Quillery.Meta.DailyGift;

namespace Quillery.Tests.Meta;

public class DailyGiftTests
{
    [Fact]
    public void The_first_gift_comes_with_a_bubble_and_is_paid_once_however_often_it_is_tapped()
    {
        using var player = GiftPlayers.At(level: 4);
        var before = player.Stock();
        Assert.True(player.Sees<TutorDailyGift>() && !player.Sees("bonus_gift"));

        player.DoubleTap("daily_gift").Wait(1).Escape().Wait(1);
        var boxes = Stage.Root.FindAll<DailyGiftGift>();
        Assert.Equal(3, boxes.Select(box => box.FindAll<Image>()[1].Sprite).Distinct().Count());

        // The third box is tapped by position after the first is picked; this second choice must
        // not add a prize.
        player.Tap("box_1").TapAt(boxes[2].WorldPosition).WaitFor("collect");
        var prize = player.Escape().Wait(1).PrizeLine();
        Assert.True(player.Sees("bonus_gift"));
        Assert.Equal($"{before.Coins}", player.Find<CoinWidgetView>().Find<Label>()!.Text);

        player.DoubleTap("collect").Wait(3);
        Assert.Equal(before.Plus(prize), player.Stock());
        Assert.Equal($"{player.Saved.Coins}", player.Find<CoinWidgetView>().Find<Label>()!.Text);
        Assert.False(player.Sees<TutorDailyGift>() || player.Sees<DailyRewardPickGiftWindow>());
        Assert.False(player.Tap("daily_gift").Wait(1).Sees<DailyRewardPickGiftWindow>());
    }

    [Fact]
    public void There_is_one_gift_for_each_calendar_day()
    {
        using var player = GiftPlayers.At(level: 4).MoveClock(new TimeSpan(8, 55, 0));
        player.Tap("daily_gift").Wait(1).Tap("box_2").WaitFor("collect").Tap("collect");

        // The steps add up: 8:56 after the start is still the same day, 9:01 is past midnight.
        // Going back three days must not offer another gift.
        Assert.False(IsOfferedAfter(TimeSpan.FromMinutes(1)));
        Assert.True(IsOfferedAfter(TimeSpan.FromMinutes(5)));
        Assert.False(player.Sees<TutorDailyGift>());
        Assert.False(IsOfferedAfter(TimeSpan.FromDays(-3)));

        bool IsOfferedAfter(TimeSpan time) => player.MoveClock(time).Restart().Wait(2).Sees("daily_gift");
    }

    /// <summary>
    /// Collect is never tapped here: after 0.2 seconds the gift is still open, from 0.6 on the
    /// prize is kept.
    /// </summary>
    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(0.6f, true)]
    [InlineData(3, true)]
    public void Quitting_leaves_either_the_prize_or_the_gift(float secondsAfterPicking, bool isTaken)
    {
        using var player = GiftPlayers.At(level: 4);
        var before = player.Stock();

        player.Tap("daily_gift").Wait(1).Tap("box_3").Wait(secondsAfterPicking).Restart().Wait(2);

        Assert.Equal((isTaken, !isTaken), (player.Stock() != before, player.Sees("daily_gift")));
    }
}
