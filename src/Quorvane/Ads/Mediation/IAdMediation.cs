namespace Quorvane.Ads.Mediation;

/// <summary>The outside service that loads and shows ads. Every callback comes on the main thread.</summary>
public interface IAdMediation
{
    event Action? RewardedVideoLoaded;
    event Action? RewardedVideoExpired;
    event Action? RewardedVideoShown;

    /// <summary>Carries whether the video was watched to the end.</summary>
    event Action<bool>? RewardedVideoClosed;
    event Action? RewardedVideoShowFailed;
    event Action? InterstitialShown;
    event Action? InterstitialClosed;

    /// <summary>Starts loading the given formats.</summary>
    void Initialize(string appKey, AdType adTypes, IAppodealInitializationListener listener);

    void SetUseSafeArea(bool value);

    void SetTesting(bool value);

    void MuteVideosIfCallsMuted(bool value);

    void SetExtraData(string key, string value);

    void SetAdRevenueCallback(IAdRevenueListener listener);

    void SetInterstitialCallbacks(IInterstitialAdListener listener);

    void SetRewardedVideoCallbacks(IRewardedVideoAdListener listener);

    void SetBannerCallbacks(IBannerAdListener listener);

    void SetMrecCallbacks(IMrecAdListener listener);

    bool IsLoaded(AdType adType);

    /// <summary>False when the service's own settings forbid a show at this placement now.</summary>
    bool CanShow(AdType adType, string placement);

    /// <summary>False when the show cannot start.</summary>
    bool Show(ShowStyle showStyle, string placement);

    /// <summary>False when the show cannot start.</summary>
    bool ShowMrecView(int yAxis, int xGravity, string placement);

    void Hide(AdType adType);

    void HideMrecView();
}

/// <summary>The formats as the mediation service numbers them, which is not as the settings do.</summary>
[Flags]
public enum AdType
{
    None = 0,
    Interstitial = 1,
    Banner = 2,
    RewardedVideo = 4,
    Mrec = 8,
}

/// <summary>What to show and, for a banner, where.</summary>
public enum ShowStyle
{
    Interstitial = 1,
    BannerBottom = BannerPosition.Bottom,
    BannerTop = BannerPosition.Top,
    BannerLeft = BannerPosition.Left,
    BannerRight = BannerPosition.Right,
    RewardedVideo = 32,
}
