using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>
/// Tells the player, for as long as the game cannot save, that their progress is not being kept. It lies between the
/// top bar of every screen and the board, and lets the pointer through, so that play goes on beneath it.
/// </summary>
internal sealed class SaveTroubleNotice : Node
{
    private const float TextLeft = 136;
    private const float TextWidth = 830;

    /// <summary>The banner hangs just under the top bar, clear of its buttons and the coins.</summary>
    private const float BannerTop = 172;
    private const float BannerWidth = 1000;
    private const float BannerHeight = 136;

    // The alert's badge at the banner's left; beside it the title over the explanation.
    private const float BadgeSize = 80;
    private const float BadgeX = 70;
    private const float BadgeY = 4;
    private const float TitleY = 38;
    private const float ExplanationY = -20;

    private readonly Label _explained = Kit.Text(size: 32, width: TextWidth, color: Color.White)
        .Wrapped(TextWidth, 78)
        .Aligned(Anchor.Left);

    private readonly Box _banner;

    public SaveTroubleNotice()
    {
        (Name, SortOrder) = (nameof(SaveTroubleNotice), SortOrders.Notifications);
        var style = Styles.GlassPanel with { Top = Palette.Ink.WithAlpha(0.86f), Shadow = (Palette.Shadow, 20, 8) };
        _banner = new Box(style) { Name = "save trouble", Active = false }
            .Sized(BannerWidth, BannerHeight)
            .Docked(Anchor.Top, 0, -BannerTop)
            .With(
                new Box(Styles.Slab(Palette.Alert, lip: 7))
                    .Sized(BadgeSize)
                    .At(Anchor.Left, BadgeX, BadgeY)
                    .With(Kit.Icon(Sprites.Info, 48)),
                Kit.Caption(Localized("SaveTroubleTitle"), 38, TextWidth, Palette.Alert.Darker(0.45f))
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, TextLeft, TitleY),
                _explained.Docked(Anchor.Left, TextLeft, ExplanationY)
            );
        this.Stretched().Add(_banner);
    }

    protected override void OnEnable()
    {
        SaveManager.Instance.TroubleChanged += Follow;
        Follow();
    }

    protected override void OnDisable() => SaveManager.Instance.TroubleChanged -= Follow;

    private void Follow()
    {
        var trouble = SaveManager.Instance.Trouble;
        _banner.Active = trouble is not null;
        if (trouble is { } known)
            _explained.Phrase = Localized(
                known == SaveTrouble.DiskFull ? "SaveTroubleDiskFull" : "SaveTroubleUnwritable"
            );
    }
}
