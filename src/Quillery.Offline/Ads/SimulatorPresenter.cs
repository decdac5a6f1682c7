/*
 * Keeps the simulator's views in step with the mediation's on-screen flags. Connect subscribes to
 * changes, Refresh shows or hides only the views whose flag differs from what was last drawn, and
 * the views' buttons call Close, which changes the flags and so leads back to Refresh.
 */
using Quillery.Ads.Simulator;
using Quorvane.Ads.Mediation;

namespace Quillery.Offline.Ads;

/// <summary>Draws what the local mediation has on screen with the simulator's views, and reports the player's answers.</summary>
internal sealed class SimulatorPresenter(LocalAdMediation mediation, Func<AdSimulatorUI> createViews)
{
    private AdType _drawn;

    /// <summary>Made for the first ad, since most sessions show none.</summary>
    private AdSimulatorUI Views => field ??= Listen(createViews());

    /// <summary>
    /// Draws nothing by itself: an ad already on screen appears at the next change.
    /// </summary>
    public void Connect() => mediation.OnScreenChanged += Refresh;

    private AdSimulatorUI Listen(AdSimulatorUI views)
    {
        views.RewardVideoSimulator.SuccessButtonClick += _ => mediation.Close(finished: true);
        views.RewardVideoSimulator.SkipButtonClick += _ => mediation.Close(finished: false);
        views.InterstitialSimulator.CloseButtonClick += _ => mediation.Close(finished: true);
        return views;
    }

    private void Refresh()
    {
        // XOR leaves the flags that differ. With Banner drawn and Banner and Interstitial now on
        // screen, only Interstitial remains, so the banner is not shown twice.
        var changed = _drawn ^ mediation.OnScreen;
        _drawn = mediation.OnScreen;

        Follow(AdType.Banner, Views.BannerSim.Show, Views.BannerSim.Hide);
        Follow(AdType.RewardedVideo, Views.RewardVideoSimulator.Show, Views.RewardVideoSimulator.Hide);
        Follow(AdType.Interstitial, Views.InterstitialSimulator.Show, Views.InterstitialSimulator.Hide);

        void Follow(AdType type, Action show, Action hide)
        {
            if (changed.HasFlag(type))
                (_drawn.HasFlag(type) ? show : hide)();
        }
    }
}
