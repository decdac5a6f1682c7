/*
 * Takes one resumed level-27 player through the daily gift, the bonus gift and the piggy bank,
 * with pictures at chosen moments on the way. Draw enters the game once and its three helpers
 * share that session, so each starts from the screen and the gifts the one before it left. The
 * clock is moved back only at the end, when the other pictures are done.
 */
using Quillery.Ads.Simulator;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The main screen's HUD, the daily and bonus gifts, and the piggy bank.</summary>
internal sealed class GiftsRoom : Room
{
    private const string Switches =
        """{ "EnableDailyGift": true, "EnablePiggyBank": true, "EnableDailyTasks": true }""";

    protected override void Draw()
    {
        Enter(() => Player.Resume(level: 27, setup: Setup with { Files = new() { ["settings.json"] = Switches } }));
        ShootAfter(2, "hud-first-gift");
        DrawDailyGift();
        DrawBonusGift();
        DrawPiggyBank();

        // With the install date ahead of the clock, every video is refused.
        Player.Escape().Wait(1).MoveClock(TimeSpan.FromDays(-2)).Wait(1).Tap("bonus_gift").Wait(1).Tap("watch");
        ShootAfter(2, "bonus-gift-refused");
    }

    private void DrawDailyGift()
    {
        Player.Tap("daily_gift");
        ShootAfter(1.5f, "daily-gift-pick");
        Player.Tap("box_1");
        ShootAfter(0.45f, "daily-gift-opening");
        ShootAfter(1.2f, "daily-gift-prize");
        Player.Tap("collect");
        ShootAfter(3, "hud-gift-taken");
    }

    private void DrawBonusGift()
    {
        Player.Tap("bonus_gift");
        ShootAfter(1, "bonus-gift");
        Player.Tap("chances");
        ShootAfter(1, "bonus-gift-chances");
        // The wait outlasts the simulated video by one second, so the collect button is tapped
        // only after VideoSeconds have gone by.
        Player.Escape().Wait(1).Tap("watch").Wait(RewardVideoSimulator.VideoSeconds + 1).Tap("ad_collect");
        ShootAfter(4, "bonus-gift-prize");
        Player.Escape().Wait(1);
    }

    private void DrawPiggyBank()
    {
        Player.Tap("piggy_bank");
        ShootAfter(2, "piggy-bank-new");
        // A level is played between the two visits, so the second picture shows the bank after
        // play.
        Player.Escape().Wait(1).PlayLevel().Wait(1).Tap("piggy_bank");
        ShootAfter(2, "piggy-bank-fed");
    }
}
