namespace Quillery.Ui.Screens;

/// <summary>Fills the part of the canvas that nothing covers: all of it, or all but the banner ad's strip.</summary>
internal abstract class AdjustRectTransformForSafeArea : UIMonoBehaviour
{
    public const float BannerRoom = 0.07f * Stage.Height;

    protected AdjustRectTransformForSafeArea() => AdjustScreen();

    protected virtual bool AdjustForBannerAd => false;

    private float BottomInset => AdjustForBannerAd ? BannerRoom : 0;

    /// <param name="isBannerAllowed">False gives the strip back to the screen.</param>
    public void AdjustScreen(bool isBannerAllowed = true) => this.Stretched(0, 0, 0, isBannerAllowed ? BottomInset : 0);

    /// <summary>Stretches a part, such as a background, over the whole canvas, the banner's strip included.</summary>
    protected T FullCanvas<T>(T part)
        where T : Node => part.Stretched(0, 0, 0, -BottomInset);
}
