namespace Quorvane.Ads.Mediation;

/// <summary>Hears that the mediation service is ready.</summary>
public interface IAppodealInitializationListener
{
    void OnInitializationFinished(IReadOnlyList<string> errors);
}

/// <summary>Hears of every paid impression.</summary>
public interface IAdRevenueListener
{
    void OnAdRevenueReceived(PaidImpression ad);
}

/// <summary>Hears what happens to interstitials.</summary>
public interface IInterstitialAdListener
{
    void OnInterstitialLoaded(bool isPrecache);

    void OnInterstitialFailedToLoad();

    void OnInterstitialShowFailed();

    void OnInterstitialShown();

    void OnInterstitialClosed();

    void OnInterstitialClicked();

    void OnInterstitialExpired();
}

/// <summary>Hears what happens to rewarded videos.</summary>
public interface IRewardedVideoAdListener
{
    void OnRewardedVideoLoaded(bool isPrecache);

    void OnRewardedVideoFailedToLoad();

    void OnRewardedVideoShowFailed();

    void OnRewardedVideoShown();

    void OnRewardedVideoFinished(double amount, string currency);

    void OnRewardedVideoClosed(bool finished);

    void OnRewardedVideoExpired();

    void OnRewardedVideoClicked();
}

/// <summary>Hears what happens to banners.</summary>
public interface IBannerAdListener
{
    void OnBannerLoaded(int height, bool isPrecache);

    void OnBannerFailedToLoad();

    void OnBannerShown();

    void OnBannerShowFailed();

    void OnBannerClicked();

    void OnBannerExpired();
}

/// <summary>Hears what happens to medium rectangles.</summary>
public interface IMrecAdListener
{
    void OnMrecLoaded(bool isPrecache);

    void OnMrecFailedToLoad();

    void OnMrecShown();

    void OnMrecShowFailed();

    void OnMrecClicked();

    void OnMrecExpired();
}
