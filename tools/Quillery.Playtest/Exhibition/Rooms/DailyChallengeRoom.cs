/*
 * Photographs the daily word challenge in three independent parts. The first visit runs in one
 * game from the rules through a loss and the loss of the connection to a win after a reward video.
 * The server's day gets a new game, and the demo is opened from a button mounted over that one.
 * Within a part each step relies on the screen the step before left open, so the order matters.
 */
using Quillery.Ads.Simulator;
using Quillery.DailyChallenge.Demo;
using Quillery.Shell;
using Quillery.Ui;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The daily word challenge: a first visit, a day from the server, and the developers' demo scene.</summary>
internal sealed class DailyChallengeRoom : Room
{
    protected override bool IsForDevelopers(string picture) => picture == "daily-challenge-network-demo";

    protected override void Draw()
    {
        DrawFirstVisit();
        DrawServerDay();
        DrawDemo();
    }

    private void DrawFirstVisit()
    {
        Enter(() => Player.Resume(level: 5, setup: Setup)).Wait(1);
        Shoot("daily-challenge-button");
        Player.OpenDailyChallenge().Wait(0.25f);
        Shoot("daily-challenge-rules");
        // Captions change with the gallery's language, so buttons are found by their localization
        // key. The swipe is held to keep the unfinished word on screen, and must be released
        // before the next word is entered.
        Player.Tap(Localization.Get("WordChallenge_LetsPlay")).Wait(1).Swipe("SE", hold: true).Wait(0.3f);
        Shoot("daily-challenge-first-word");
        Player.Release().Enter("SET").Wait(0.5f);
        Shoot("daily-challenge-first-word-found");
        Player.Tap(Localization.Get("WordChallenge_GotIt")).FindDailyWords(6).MissDailyWords(1);
        Shoot("daily-challenge-first-life-lost");
        // With the one miss above, these two make the three that use up the lives.
        Player.Tap(Localization.Get("WordChallenge_Continue")).MissDailyWords(2).Wait(0.5f);
        Shoot("daily-challenge-out-of-lives");
        Player.Tap(Localization.Get("WordChallenge_OK")).Wait(1.5f);
        Shoot("daily-challenge-lost");

        // The connection drops while the lost popup is open, and stays down until it is set again.
        // It must be back before the video is opened below.
        Player.IsOnline = false;
        Player.Wait(1.5f).Tap(Localization.Get("WordChallenge_KeepPlaying")).Wait(1);
        Shoot("daily-challenge-lost-offline");
        Player.Tap(Localization.Get("WordChallenge_Leave")).Wait(1).OpenDailyChallenge();
        Shoot("daily-challenge-button-offline");
        Player.IsOnline = true;
        Player.Wait(3);
        Shoot("daily-challenge-button-video");

        // Waits out the whole video, since its reward is collected at the end and gives the lives
        // to go on with.
        Player.OpenDailyChallenge().Wait(RewardVideoSimulator.VideoSeconds).Tap("ad_collect").FindDailyWords(13);
        Player.Wait(0.4f);
        Shoot("daily-challenge-ribbon");
        Player.Wait(3.5f);
        Shoot("daily-challenge-won");
        Player.Tap(Localization.Get("WordChallenge_Continue")).Wait(1);
        Shoot("daily-challenge-button-done");
    }

    private void DrawServerDay()
    {
        Enter(() => Player.ResumeDailyChallenge(Setup)).OpenDailyChallenge().FindDailyWords(17).MissDailyWords(1);
        Player.Wait(1).Swipe(Player.DailyLevel.Words[^1], hold: true).Wait(0.3f);
        Shoot("daily-challenge-play");
        Player.Release().Wait(1).Enter(Player.DailyLevel.WordsDiscovered[0]).Wait(1);
        Shoot("daily-challenge-already-found");

        Player.IsOnline = false;
        Player.Wait(2);
        Shoot("daily-challenge-connection-lost");
        Player.IsOnline = true;
        // Moves the game's clock on by 14 hours instead of waiting, to bring the day to its end
        // while the challenge is open.
        Player.Wait(2).MoveClock(TimeSpan.FromHours(14)).Wait(1);
        Shoot("daily-challenge-times-up");
    }

    private void DrawDemo()
    {
        var button = Mount(() => Kit.GoButton("Network demo"));
        // The loader takes its services from the container of the running game, so a game must
        // exist by now; Mount has seen to that.
        button.Attach(QuilleryGame.Container.Inject(new LoadNetworkExampleScene(button)));
        Player.Frames(2).Tap(button);
        // The mounted stand lies above everything, so it is removed to uncover the demo.
        Unmount();
        Player.WaitFor("Request date").Tap("Request date").Wait(0.5f);
        Shoot("daily-challenge-network-demo");
    }
}
