/*
 * Plays simulated ads inside a running game and checks what the player sees, what the caller is
 * told and whether game time goes on. Start launches a player with a remote configuration and a
 * feature switch, then waits for ads to load. A test next asks the ad manager for a show, acts
 * through the player and reads the results, the time scale or the simulators on screen. Ads and
 * Mediation look up their objects on each access, so they are used after the game has started.
 */
using Quillery.Ads;
using Quillery.Ads.Simulator;
using Quillery.Offline.Ads;
using Quillery.Playtest;
using Quillery.Shell;
using Quorvane;
using Quorvane.Ads.Mediation;

namespace Quillery.Tests.Ads;

/// <summary>Ads as a player meets them in the running game.</summary>
public sealed class AdManagerTests
{
    private const Placements Interstitial = Placements.InterstitialLevelCompleted;
    private const float LoadSeconds = 1.5f;
    /// <summary>
    /// Half a second beyond the video's length, so that the collect button has replaced the skip
    /// button.
    /// </summary>
    private const float Watched = RewardVideoSimulator.VideoSeconds + 0.5f;

    private readonly List<RewardVideoResult> _results = [];

    private static IAdManager Ads => QuilleryGame.Container.Resolve<IAdManager>();

    private static LocalAdMediation Mediation => (LocalAdMediation)OutsideServices.AdMediation;

    [Theory]
    [InlineData(true, "ad_collect")]
    [InlineData(true, null)]
    [InlineData(false, "ad_skip")]
    [InlineData(false, null)]
    public void A_video_left_by_button_or_back_key_pays_only_when_watched(bool watch, string? button)
    {
        using var player = Start();

        RequestVideo();
        player.Wait(watch ? Watched : 1);
        // Only one of the two buttons can be tapped at a time: skip while the video runs, collect
        // once it has been watched. The back key, used when button is null, must then give the
        // same result as that button.
        Assert.Equal([watch ? "ad_collect" : "ad_skip"], player.Tappable.Select(node => node.Name));
        (button is null ? player.Escape() : player.Tap(button)).Frames(3);

        Assert.Equal([watch ? RewardVideoResult.Success : RewardVideoResult.Skipped], _results);
        Assert.False(player.Sees<RewardVideoSimulator>());
    }

    [Fact]
    public void The_music_rests_during_a_video()
    {
        using var player = Start().Wait(5);
        Assert.True(IsAudible());

        RequestVideo();
        player.Wait(1);
        Assert.False(IsAudible());

        player.Escape().Wait(1);
        Assert.True(IsAudible());

        static bool IsAudible()
        {
            // A single sample other than zero in the rendered block counts as sound.
            var samples = new float[Mixer.SampleRate];
            Mixer.Render(samples);
            return samples.Any(sample => sample != 0);
        }
    }

    [Fact]
    public void A_double_tap_plays_one_video_and_pays_once_and_the_next_video_is_not_its_business()
    {
        using var player = Start();
        List<bool> availability = [];
        Ads.RewardVideoAvailable += (_, isAvailable) => availability.Add(isAvailable);

        RequestVideo();
        player.Wait(0.2f);
        // The second request arrives 0.2 seconds into the first video. It subscribes Record once
        // more, yet a single Success may be heard in the end.
        RequestVideo();
        player.Wait(Watched).Tap("ad_collect").Wait(LoadSeconds);
        // False comes when the video is used up, true when the next one has loaded, which is why
        // LoadSeconds is waited out after collecting.
        Assert.Equal([false, true], availability);

        // Asked for directly and not through RequestVideo, so no new listener is added and its
        // outcome must not reach _results.
        Ads.ShowRewardVideo(Placements.RewardedWheel);
        player.Wait(1);
        Assert.False(player.Sees("ad_collect"));
        player.Wait(Watched).Tap("ad_collect").Frames(3);

        Assert.Equal([RewardVideoResult.Success], _results);
    }

    /// <summary>
    /// The cases are a video switched off by the remote configuration, one that the mediation fails
    /// to show, and a placement without an id, which also logs an error.
    /// </summary>
    [Theory]
    [InlineData("""{ "ads_rewarded_enable": false }""", false, null)]
    [InlineData("{}", true, null)]
    [InlineData(
        """{ "placements_config": { "placements": [{ "clientId": 10, "placementId": "b" }] } }""",
        false,
        "Placement id for placement 4 not found"
    )]
    public void A_video_that_is_refused_or_fails_is_answered_exactly_once(
        string remote,
        bool failsToShow,
        string? error
    )
    {
        using var player = Start(remote);
        Mediation.Config = Mediation.Config with { FailRewardVideoShow = failsToShow };
        if (error is not null)
            player.ExpectError(error);

        RequestVideo();
        // Waiting on after the request gives a second, late answer time to turn up and fail the
        // test.
        player.Wait(LoadSeconds);

        Assert.Equal([RewardVideoResult.FailedToShow], _results);
    }

    [Fact]
    public void Interstitials_come_from_level_15_a_minute_apart_and_stop_game_time()
    {
        using var player = Start(allFeatures: true);
        Assert.False(Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 14));
        Assert.True(Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 15));

        Ads.ShowInterstitial(Interstitial);
        player.Wait(1);
        // Asked again while the first is open: closing once must be enough to bring the time scale
        // back from 0 to 1.
        Ads.ShowInterstitial(Interstitial);
        Assert.Equal(0, Time.Scale);
        player.Tap("ad_close").Wait(56);

        Assert.Equal(1, Time.Scale);
        // About 57 seconds after the first request the next interstitial is still refused; four
        // seconds later, at about 61, it is allowed.
        Assert.False(Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 15));
        player.Wait(4);
        Assert.True(Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 15));

        RequestVideo();
        player.Wait(1).Escape().Wait(1);
        // A rewarded video, even a skipped one, starts the minute again.
        Assert.False(Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 15));
    }

    [Fact]
    public void The_celebration_of_a_level_waits_behind_its_interstitial()
    {
        // Level 15 with all features on is the first level at which an interstitial is available.
        using var player = Player.Resume(level: 15, setup: new() { Game = new() { AllFeatures = true } });

        // The ad stays open for ten seconds before Escape closes it, and the celebration must be
        // up within three frames after that.
        player.OpenLevel().Solve().WaitFor("ad_close").Wait(10).Escape().Frames(3);

        Assert.Equal("level_complete", player.PopupId);
        Assert.Equal(15, player.ReturnToMain().Saved.LastCompletedLevelNumber);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Game_time_runs_on_after_an_interstitial_that_is_refused_or_fails(bool allFeatures)
    {
        using var player = Start(allFeatures: allFeatures);
        // Without all features the show is refused before this setting matters; with them the show
        // is tried and fails. Game time must run in both cases.
        Mediation.Config = Mediation.Config with { FailInterstitialShow = true };

        Ads.ShowInterstitial(Interstitial);
        player.Frames(3);

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_banner_and_interstitials_ship_switched_off(bool allFeatures)
    {
        using var player = Start(allFeatures: allFeatures);

        Ads.ShowBanner(Placements.BannerGameBoard);
        Assert.Equal(allFeatures, player.Frames(3).Sees<AdaptiveBannerSim>());
        Assert.Equal(allFeatures, Ads.GetInterstitialVideoIsAvailable(Interstitial, level: 15));

        Ads.HideBanner();
        Assert.False(player.Frames(3).Sees<AdaptiveBannerSim>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_level_keeps_room_for_an_allowed_banner_that_has_yet_to_load(bool allFeatures)
    {
        using var player = Start(allFeatures: allFeatures);
        // Changed after Start has waited out the loading time, so a banner may already be loaded;
        // from here on a show fails and no replacement can load.
        Mediation.Config = Mediation.Config with { FailBannerShow = true, CanLoadBanner = false };
        Ads.HideBanner();
        Ads.ShowBanner(Placements.BannerGameBoard);
        player.Frames(3);

        // The two answers are opposite in both cases: CanShowBanner follows the switch and not
        // whether a banner is loaded, so room is kept even when none is.
        Assert.Equal(!allFeatures, Mediation.IsLoaded(AdType.Banner));
        Assert.Equal(allFeatures, Ads.CanShowBanner(Placements.BannerGameBoard));
    }

    [Theory]
    [InlineData("\"{ broken\"")]
    [InlineData("{}")]
    [InlineData("""{ "placements": [null] }""")]
    public void Unusable_remote_placements_give_way_to_the_shipped_ones(string placements)
    {
        // With two dollar signs only the doubled braces are filled in. The first case thus becomes
        // a JSON string holding broken JSON, which leaves the surrounding configuration readable.
        using var player = Start($$"""{ "placements_config": {{placements}} }""", expectedError: "shipped placements");

        RequestVideo();

        Assert.True(player.Wait(1).Sees<RewardVideoSimulator>());
        Assert.Single(player.Logged, entry => entry.Level == LogLevel.Error);
    }

    /// <summary>
    /// The remote configuration is handed over as a file before the game starts, and the wait lets
    /// the first ads load, so tests can ask for them at once.
    /// </summary>
    private static Player Start(string remote = "{}", bool allFeatures = false, string? expectedError = null) =>
        Player
            .Start(
                new()
                {
                    Game = new() { AllFeatures = allFeatures },
                    Files = { ["remote_config.json"] = remote },
                    ExpectedErrors = expectedError is null ? [] : [expectedError],
                }
            )
            .Wait(LoadSeconds);

    /// <summary>Unlike the game's callers, this one never unsubscribes, so it hears every answer it is given.</summary>
    private void RequestVideo()
    {
        // Subscribed before the request, so that an answer given during the call is heard too.
        Ads.RewardedVideoResult += Record;
        Ads.ShowRewardVideo(Placements.RewardedFreeGift);
    }

    private void Record(IAdManager sender, RewardVideoResult result) => _results.Add(result);
}
