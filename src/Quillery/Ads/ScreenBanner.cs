using Quillery.Ui.Screens;

namespace Quillery.Ads;

/// <summary>Lets the screens show and hide the board's banner through the ad manager.</summary>
internal sealed class ScreenBanner(IAdManager ads) : IScreenBanner
{
    public void ShowBanner() => ads.ShowBanner(Placements.BannerGameBoard);

    public void HideBanner() => ads.HideBanner();
}
