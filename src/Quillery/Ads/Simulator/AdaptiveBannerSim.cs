using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.Ads.Simulator;

/// <summary>A strip along the bottom edge, in the room that screens keep for a banner.</summary>
internal sealed class AdaptiveBannerSim : Box
{
    private const float StripHeight = AdjustRectTransformForSafeArea.BannerRoom;

    public AdaptiveBannerSim()
        : base(Styles.Slab(Palette.Ink, radius: 0, lip: 0) with { Rim = (Color.White.WithAlpha(0.3f), 3) })
    {
        (Active, CatchesPointer) = (false, true);
        this.At(Anchor.Bottom, 0, 0);
        SetBannerSize((Stage.Width, StripHeight));
        Add(
            Kit.Icon(Sprites.Icon, 100).Docked(Anchor.Left, 24),
            Kit.Caption(Localized("AdBanner"), 40).Wrapped(680, 110).At(-50, 0),
            Kit.Tag(Localized("AdLabel")).At(Anchor.Right, -124, 0)
        );
        // It is hidden until a level starts, in whose first frame it shows.
        Pictures.Decode(this).Forget();
    }

    public void Show()
    {
        Log.Info("Banner activated");
        Active = true;
    }

    public void Hide() => Active = false;

    public void SetBannerSize(Vec2 size) => (Size, Position) = (size, (0, size.Y / 2));
}
