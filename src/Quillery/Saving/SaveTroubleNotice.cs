using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>
/// Tells the player, for as long as the game cannot save, that their progress is not being kept. It lies below the top
/// bar of every screen and lets the pointer through, so that play goes on beneath it.
/// </summary>
internal sealed class SaveTroubleNotice : Node
{
    private const float TextLeft = 150;
    private const float TextWidth = 760;

    private readonly Label _explained = Kit.Text(size: 36, width: TextWidth, color: Color.White)
        .Wrapped(TextWidth, 92)
        .Aligned(Anchor.Left);

    private readonly Box _banner;

    public SaveTroubleNotice()
    {
        (Name, SortOrder) = (nameof(SaveTroubleNotice), SortOrders.Notifications);
        var style = Styles.GlassPanel with { Top = Palette.Ink.WithAlpha(0.86f), Shadow = (Palette.Shadow, 20, 8) };
        _banner = new Box(style) { Name = "save trouble", Active = false }
            .Sized(960, 170)
            .Docked(Anchor.Top, 0, -190)
            .With(
                new Box(Styles.Slab(Palette.Alert, lip: 8))
                    .Sized(92)
                    .At(Anchor.Left, 80, 4)
                    .With(Kit.Icon(Sprites.Info, 56)),
                Kit.Caption(Localized("SaveTroubleTitle"), 42, TextWidth, Palette.Alert.Darker(0.45f))
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, TextLeft, 46),
                _explained.Docked(Anchor.Left, TextLeft, -22)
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
