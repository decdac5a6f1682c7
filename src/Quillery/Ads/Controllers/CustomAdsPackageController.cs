using Quillery.Ui.Sounds;
using Quorvane.Ads;
using Quorvane.Ads.Mediation;

namespace Quillery.Ads.Controllers;

/// <summary>Shows ads through the ads library under the placements' caps, and quietens the game while one is up.</summary>
internal sealed class CustomAdsPackageController(
    PlacementsAliases aliases,
    PlacementsDashboardSimulator capping,
    IAdsService adsService,
    IAdMediation mediation
) : IAdController
{
    private Task _video = Task.CompletedTask;
    private Task _interstitial = Task.CompletedTask;

    public RewardedVideoCallbackProxy RewardedVideoCallbacks { get; } = new();

    public void Init()
    {
        mediation.RewardedVideoLoaded += () => RewardedVideoCallbacks.Loaded(this, EventArgs.Empty);
        mediation.RewardedVideoExpired += () => RewardedVideoCallbacks.Expired(this, EventArgs.Empty);
        mediation.RewardedVideoShown += PauseMusic;
        mediation.RewardedVideoClosed += OnVideoClosed;
        mediation.RewardedVideoShowFailed += ReportVideoFailed;
        mediation.InterstitialShown += PauseMusic;
        mediation.InterstitialClosed += ResumeMusic;
    }

    public void ShowBanner(Placements placement) => adsService.Banner.Show(BannerPosition.Bottom, Request(placement));

    public void HideBanner() => adsService.Banner.Hide();

    public bool CanShowBanner(Placements placement) =>
        adsService.Banner.CanShow(aliases.GetPlacementId(placement))
            is { IsSuccess: true }
                or { Error.Code: ShowFailure.AdIsNotLoadedCode };

    public void ShowRewardVideo(Placements placement)
    {
        // A second tap is answered by the video that the first one started. Refusing it would cost that reward.
        if (_video.IsCompleted)
            (_video = PlayVideo(placement)).Forget();
    }

    public bool CanShowInterstitial(Placements placement, int level)
    {
        var placementId = aliases.GetPlacementId(placement);
        return capping.CanShow(placementId, level) && adsService.Interstitial.CanShow(placementId).IsSuccess;
    }

    public void ShowInterstitial(Placements placement)
    {
        if (_interstitial.IsCompleted)
            (_interstitial = PlayInterstitial(Request(placement))).Forget();
    }

    public bool GetIsRewardVideoLoaded() => mediation.IsLoaded(AdType.RewardedVideo);

    public bool GetIsInterstitialVideoLoaded() => mediation.IsLoaded(AdType.Interstitial);

    /// <summary>Starts the placement's wait, whatever becomes of the request, and returns its id.</summary>
    private string Request(Placements placement)
    {
        var placementId = aliases.GetPlacementId(placement);
        capping.Show(placementId);
        return placementId;
    }

    private async Task PlayVideo(Placements placement)
    {
        // The mediation service answers only the shows that it started. The rest are answered here, or the
        // caller's handler would stay subscribed and pay out on the next video.
        var wasStarted = false;
        try
        {
            var result = await adsService.Rewarded.Show(Request(placement));
            wasStarted =
                result.IsSuccess
                || result.Error.Code is ShowFailure.AdFailedToShowCode or ShowFailure.AdRewardedAbortedCode;
        }
        finally
        {
            if (!wasStarted)
                ReportVideoFailed();
        }
    }

    private async Task PlayInterstitial(string placementId)
    {
        Time.Scale = 0;
        try
        {
            await adsService.Interstitial.Show(placementId);
        }
        finally
        {
            Time.Scale = 1;
        }
    }

    private void OnVideoClosed(bool finished)
    {
        ResumeMusic();
        RewardedVideoCallbacks.Expired(this, EventArgs.Empty);
        RewardedVideoCallbacks.Closed(this, new RewardedVideoClosedEventArgs(finished));
    }

    private void ReportVideoFailed() => RewardedVideoCallbacks.ShowFailed(this, EventArgs.Empty);

    private static void PauseMusic() => SoundManager.Instance.PauseMusic(true);

    private static void ResumeMusic()
    {
        SoundManager.Instance.PauseMusic(false);
        SoundManager.Instance.FullAudioReset();
    }
}
