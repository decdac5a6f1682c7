using Quillery.Ads;
using Quorvane.Ads.Mediation;

namespace Quillery.Offline.Ads;

/// <summary>
/// Ad mediation without advertisers. It keeps track of what is loaded and on screen, and leaves the drawing to
/// whoever watches <see cref="OnScreen"/>. No callback comes from inside the call that caused it.
/// </summary>
internal sealed partial class LocalAdMediation(AdsSimulatorConfig config) : IAdMediation
{
    private const AdType FullScreen = AdType.Interstitial | AdType.RewardedVideo;
    private const string Network = "house";

    private AdType _loaded;

    /// <summary>The formats whose show was accepted and has not ended, on screen yet or not.</summary>
    private AdType _accepted;

    public event Action? OnScreenChanged;

    public AdsSimulatorConfig Config { get; set; } = config;

    public AdType OnScreen { get; private set; }

    public void Initialize(string appKey, AdType adTypes, IAppodealInitializationListener listener)
    {
        NextFrame(() => listener.OnInitializationFinished([]));
        foreach (var type in Enum.GetValues<AdType>().Where(type => (adTypes & type) != 0))
            Load(type).Forget();
    }

    // The simulated ads are silent, the same for everyone, and in a window without a notch.
    public void SetUseSafeArea(bool value) { }

    public void SetTesting(bool value) { }

    public void MuteVideosIfCallsMuted(bool value) { }

    public void SetExtraData(string key, string value) { }

    public bool IsLoaded(AdType adType) => (_loaded & adType) != 0;

    public bool CanShow(AdType adType, string placement) => IsLoaded(adType) && SwitchesOf(adType).Enabled;

    public bool Show(ShowStyle showStyle, string placement) =>
        showStyle switch
        {
            ShowStyle.Interstitial => ShowFullScreen(AdType.Interstitial, placement),
            ShowStyle.RewardedVideo => ShowFullScreen(AdType.RewardedVideo, placement),
            _ => ShowInline(AdType.Banner, placement),
        };

    public bool ShowMrecView(int yAxis, int xGravity, string placement) => ShowInline(AdType.Mrec, placement);

    public void Hide(AdType adType)
    {
        var inline = adType & ~FullScreen;
        _accepted &= ~inline;
        SetOnScreen(OnScreen & ~inline);
    }

    public void HideMrecView() => Hide(AdType.Mrec);

    /// <summary>Ends the full-screen ad on screen, if there is one.</summary>
    /// <param name="finished">Whether a rewarded video was watched to the end.</param>
    public void Close(bool finished)
    {
        var type = OnScreen & FullScreen;
        if (type == AdType.None)
            return;

        SetOnScreen(OnScreen & ~type);
        NextFrame(() =>
        {
            End(type);
            ReportClosed(type, finished);
        });
    }

    private bool ShowFullScreen(AdType type, string placement)
    {
        if (!CanShow(type, placement) || (_accepted & FullScreen) != 0)
            return false;

        _loaded &= ~type;
        Accept(type, placement);
        return true;
    }

    private bool ShowInline(AdType type, string placement)
    {
        if (!CanShow(type, placement))
            return false;

        if (!_accepted.HasFlag(type))
            Accept(type, placement);
        return true;
    }

    private void Accept(AdType type, string placement)
    {
        _accepted |= type;
        NextFrame(() => Present(type, placement));
    }

    private void Present(AdType type, string placement)
    {
        // A banner may have been hidden, or hidden and asked for again, since it was accepted.
        if (!_accepted.HasFlag(type) || OnScreen.HasFlag(type))
            return;

        if (SwitchesOf(type).FailsToShow)
        {
            End(type);
            ReportShowFailed(type);
            return;
        }

        SetOnScreen(OnScreen | type);
        ReportShown(type);
        _revenue?.OnAdRevenueReceived(
            new($"{type}", Network, $"{Network}_{type}", Network, placement, 0, "USD", "exact")
        );
    }

    private void End(AdType type)
    {
        _accepted &= ~type;
        _loaded &= ~type;
        Load(type).Forget();
    }

    private async Task Load(AdType type)
    {
        await Wait.Frame();
        while (!SwitchesOf(type).CanLoad)
        {
            await Wait.RealSeconds(Config.VideoTimeoutTime);
            ReportFailedToLoad(type);
        }

        if (FullScreen.HasFlag(type))
            await Wait.RealSeconds(Config.VideoLoadTime);
        _loaded |= type;
        ReportLoaded(type);
    }

    private void SetOnScreen(AdType types)
    {
        if (types == OnScreen)
            return;
        OnScreen = types;
        OnScreenChanged?.Invoke();
    }

    private (bool CanLoad, bool Enabled, bool FailsToShow) SwitchesOf(AdType type) =>
        type switch
        {
            AdType.Interstitial => (
                Config.CanLoadInterstitial,
                Config.InterstitialAdsEnabled,
                Config.FailInterstitialShow
            ),
            AdType.RewardedVideo => (Config.CanLoadRewardVideo, Config.RewardedAdsEnabled, Config.FailRewardVideoShow),
            _ => (Config.CanLoadBanner, Config.BannerAdsEnabled, Config.FailBannerShow),
        };

    private static void NextFrame(Action action)
    {
        Run().Forget();

        async Task Run()
        {
            await Wait.Frame();
            action();
        }
    }
}
