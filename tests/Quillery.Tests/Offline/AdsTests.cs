using Quillery.Ads;
using Quillery.Offline;
using Quillery.Offline.Ads;
using Quorvane;
using Quorvane.Ads;
using Quorvane.Ads.Dummy;
using Quorvane.Ads.Mediation;

namespace Quillery.Tests.Offline;

/// <summary>The ads library from end to end: remote rules, adapter, stand-in and analytics.</summary>
public sealed class AdsTests : IDisposable
{
    /// <summary>
    /// The journal is compared in a form with single quotes, which keeps the expected lines
    /// readable.
    /// </summary>
    private const string Video = "'ad_format':'rewarded_video'";
    /// <summary>
    /// A little more than the second or so that a load takes, as the load time checked in the first
    /// test shows.
    /// </summary>
    private const float LoadSeconds = 1.2f;

    private readonly TestApp _app = new(settings => settings with { AllFeatures = true });

    private static LocalAdMediation Mediation => (LocalAdMediation)OutsideServices.AdMediation;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_watched_video_succeeds_and_the_next_one_loads()
    {
        var ads = StartLoaded();

        var show = ads.Rewarded.Show("wheel");
        // Show only queues the video; it comes on screen with the next frames, and Close would
        // come too early before them.
        Assert.Equal(AdType.None, Mediation.OnScreen);
        _app.Frames();
        Mediation.Close(finished: true);
        // A second, contrary closing must not turn the success into a failure.
        Mediation.Close(finished: false);

        Assert.Equal("wheel", _app.Finish(show).Value.PlacementId);
        _app.Seconds(LoadSeconds);
        Assert.Equal(
            ["ad_impression", "ad_opportunity_triggered", "ad_show", "ad_request_sent", "ad_loaded"],
            Journal.Names()
        );
        Assert.Contains(
            $"ad_opportunity_triggered {{{Video},'placement':'wheel','success':'True','failure_reason':''}}",
            Journal.Of()
        );
        // Accepts 1000 to 1099 milliseconds, since the load ends on a frame and not at an exact
        // time.
        Assert.Matches(@"'load_time_ms':10\d\d}", Journal.Of()[^1]);
        Assert.True(ads.Rewarded.CanShow("wheel"));
    }

    [Theory]
    [InlineData("skipped", "ad_reward_aborted")]
    [InlineData("fails", "ad_failed_to_show")]
    [InlineData("forbidden", "ad_cant_be_shown")]
    [InlineData("never loads", "ad_not_loaded")]
    public void A_video_that_is_not_watched_fails_with_its_reason(string fate, string reason)
    {
        // Each fate turns one switch of the simulator, except "skipped", which leaves them alone
        // and fails by the unfinished closing below.
        var ads = StartLoaded(config =>
            config with
            {
                FailRewardVideoShow = fate == "fails",
                RewardedAdsEnabled = fate != "forbidden",
                CanLoadRewardVideo = fate != "never loads",
            }
        );

        var show = ads.Rewarded.Show("wheel");
        _app.Frames();
        Mediation.Close(finished: false);

        Assert.Equal(reason, _app.Finish(show).Error.FailureReason);
        // A failure is reported as a missed opportunity and as a failed show, and then a new ad is
        // requested.
        Assert.Equal(
            [
                $"ad_opportunity_triggered {{{Video},'placement':'wheel','success':'False','failure_reason':'{reason}'}}",
                $"ad_show_failed {{{Video},'placement':'wheel','failure_reason':'{reason}'}}",
                $"ad_request_sent {{{Video}}}",
            ],
            Journal.Of().TakeLast(3)
        );
    }

    [Theory]
    [InlineData("""{ "ads_rewarded_enable": false }""")]
    [InlineData("""{ "ads_rewarded_enable_from_day_x": 1 }""")]
    public void A_remote_rule_answers_before_the_mediation_service_and_is_no_missed_opportunity(string remote)
    {
        // Has to be written before Start, which creates the service that applies the rule.
        SetRemote(remote);
        var ads = Start();

        Assert.Equal(ShowFailure.AdRuleRestriction("wheel"), _app.Finish(ads.Rewarded.Show("wheel")).Error);
        Assert.Equal(["ad_show_failed", "ad_request_sent"], Journal.Names().TakeLast(2));
        // A show forbidden by a rule was never a chance to earn, so it must not count among the
        // opportunities, unlike the failures above.
        Assert.DoesNotContain("ad_opportunity_triggered", Journal.Names());
    }

    [Fact]
    public void An_interstitial_holds_back_only_its_own_format_and_cools_off_in_real_time()
    {
        SetRemote("""{ "ads_interstitial_cooloff": 60 }""");
        var ads = StartLoaded();
        // Stops the game's clock. The cool-off must still run out, as it would otherwise last for
        // as long as the game is paused.
        Time.Scale = 0;

        var show = ads.Interstitial.Show("level");
        _app.Frames();
        // While the interstitial is on screen, a video is refused by the mediation and not by the
        // cool-off.
        Assert.Equal(ShowFailure.AdCantBeShownCode, _app.Finish(ads.Rewarded.Show("wheel")).Error.Code);
        Mediation.Close(finished: false);
        Assert.True(_app.Finish(show));

        // 59 of the 60 seconds still block the interstitial but not the video; two more take it
        // past the limit.
        _app.Seconds(59);
        Assert.Equal(ShowFailure.AdRestrictedByRule, ads.Interstitial.CanShow("level").Error.Code);
        Assert.True(ads.Rewarded.CanShow("wheel"));
        _app.Seconds(2);
        Assert.True(ads.Interstitial.CanShow("level"));
    }

    [Theory]
    [InlineData(false, AdType.Banner)]
    [InlineData(true, AdType.None)]
    public void A_banner_asked_for_too_early_appears_once_loaded_unless_hidden_meanwhile(bool hide, AdType expected)
    {
        var ads = Start();

        // Start does not wait for loading, so the first answer is a failure. The wish is kept all
        // the same and met when the banner arrives, unless Hide withdraws it.
        Assert.Equal(ShowFailure.AdIsNotLoadedCode, ads.Banner.Show(BannerPosition.Bottom, "board").Error.Code);
        if (hide)
            ads.Banner.Hide();
        _app.Frames(3);

        Assert.Equal(expected, Mediation.OnScreen);
        Assert.Equal(!hide, Journal.Of().Contains("ad_show {'ad_format':'banner','placement':'board'}"));
    }

    [Fact]
    public void A_format_that_the_settings_leave_out_is_never_requested()
    {
        var ads = Start();

        Assert.Equal(ShowFailure.AdTypeIsDisabledCode, ads.MRec.Show(0, 0, "menu").Error.Code);
        // Beyond the refused show, no line of the journal may mention the format, not even a
        // request.
        Assert.DoesNotContain(Journal.Of(), line => line.Contains("mrec"));
    }

    [Fact]
    public void A_medium_rectangle_that_the_settings_allow_appears_once_loaded_until_it_is_hidden()
    {
        // Replaces the shipped settings, under which this format is refused.
        var ads = StartWithSettings("""{ "enabledAdTypes": "MRec" }""");

        Assert.Equal(ShowFailure.AdIsNotLoadedCode, ads.MRec.Show(10, 20, "menu").Error.Code);
        _app.Frames(3);
        Assert.Equal(AdType.Mrec, Mediation.OnScreen);
        Assert.Contains("ad_show {'ad_format':'mrec','placement':'menu'}", Journal.Of());

        ads.MRec.Hide();
        Assert.Equal(AdType.None, Mediation.OnScreen);
    }

    [Fact]
    public void A_click_carries_its_formats_latest_placement_and_an_expiry_asks_for_a_new_ad()
    {
        var ads = StartLoaded();
        ads.Banner.Show(BannerPosition.Top, "board");
        // The shipped settings refuse this format, yet its click below still carries "menu": the
        // placement is remembered even when the show fails.
        ads.MRec.Show(0, 0, "menu");
        // Not waited for, because the show does not finish until the ad is closed.
        ads.Interstitial.Show("level").Forget();
        ads.Rewarded.Show("wheel").Forget();
        _app.Frames(2);

        // The stand-in's ads lead nowhere and keep for ever, so the test calls back in its place.
        var banner = (IBannerAdListener)ads.Banner;
        var mrec = (IMrecAdListener)ads.MRec;
        var interstitial = (IInterstitialAdListener)ads.Interstitial;
        var video = (IRewardedVideoAdListener)ads.Rewarded;
        Check("banner", "board", banner.OnBannerClicked, banner.OnBannerExpired);
        Check("mrec", "menu", mrec.OnMrecClicked, mrec.OnMrecExpired);
        Check("interstitial", "level", interstitial.OnInterstitialClicked, interstitial.OnInterstitialExpired);
        Check("rewarded_video", "wheel", video.OnRewardedVideoClicked, video.OnRewardedVideoExpired);

        // Clears the journal first, so the three lines must come from this click and this expiry
        // alone, with the new request last.
        static void Check(string format, string placement, Action click, Action expire)
        {
            Journal.Clear();
            click();
            expire();
            Assert.Equal(
                [
                    $"ad_clicked {{'ad_format':'{format}','placement':'{placement}'}}",
                    $"ad_expired {{'ad_format':'{format}'}}",
                    $"ad_request_sent {{'ad_format':'{format}'}}",
                ],
                Journal.Of()
            );
        }
    }

    [Fact]
    public void A_dummy_video_is_allowed_but_earns_nothing()
    {
        var rewarded = new DummyAdsService().Rewarded;

        // The dummy says that a video can be shown, but the show itself fails, so no reward can
        // follow from it.
        Assert.True(rewarded.CanShow("wheel"));
        Assert.Equal(ShowFailure.AdTypeIsDisabled("wheel"), _app.Finish(rewarded.Show("wheel")).Error);
    }

    private void SetRemote(string json) => File.WriteAllText(Path.Combine(_app.DataFolder, "remote_config.json"), json);

    private IAdsService Start(Func<AdsSimulatorConfig, AdsSimulatorConfig>? configure = null)
    {
        StandIns.Install();
        Mediation.Config = configure?.Invoke(Mediation.Config) ?? Mediation.Config;
        var ads = AdsSystemFactory.Create();
        _app.Finish(ads.Initialize());
        return ads;
    }

    /// <summary>Starts with other ads settings than the shipped ones.</summary>
    private IAdsService StartWithSettings(string json)
    {
        var shipped = Resources.Folder;
        var settings = Directory.CreateDirectory(Path.Combine(_app.DataFolder, "resources", "Quorvane"));
        // The whole resource folder is swapped, so this second settings file has to be brought
        // along.
        File.Copy(
            Path.Combine(shipped, "Quorvane", "DtdAnalytics.json"),
            Path.Combine(settings.FullName, "DtdAnalytics.json")
        );
        File.WriteAllText(Path.Combine(settings.FullName, "AdsSettings.json"), json);
        Resources.Folder = settings.Parent!.FullName;
        try
        {
            return Start();
        }
        finally
        {
            // The folder is static and would otherwise stay changed for later tests, also when
            // Start throws.
            Resources.Folder = shipped;
        }
    }

    /// <summary>Starts with every format loaded and the journal empty.</summary>
    private IAdsService StartLoaded(Func<AdsSimulatorConfig, AdsSimulatorConfig>? configure = null)
    {
        var ads = Start(configure);
        // Waits before clearing, so that the lines of the first loads do not mix with those a test
        // expects.
        _app.Seconds(LoadSeconds);
        Journal.Clear();
        return ads;
    }
}
