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

    private readonly Label _explained = Kit.Text(size: 32, width: TextWidth, color: Color.White)
        .Wrapped(TextWidth, 78)
        .Aligned(Anchor.Left);

    private readonly Box _banner;

    public SaveTroubleNotice()
    {
        (Name, SortOrder) = (nameof(SaveTroubleNotice), SortOrders.Notifications);
        var style = Styles.GlassPanel with { Top = Palette.Ink.WithAlpha(0.86f), Shadow = (Palette.Shadow, 20, 8) };
        _banner = new Box(style) { Name = "save trouble", Active = false }
            .Sized(1000, 136)
            .Docked(Anchor.Top, 0, -172)
            .With(
                new Box(Styles.Slab(Palette.Alert, lip: 7))
                    .Sized(80)
                    .At(Anchor.Left, 70, 4)
                    .With(Kit.Icon(Sprites.Info, 48)),
                Kit.Caption(Localized("SaveTroubleTitle"), 38, TextWidth, Palette.Alert.Darker(0.45f))
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, TextLeft, 38),
                _explained.Docked(Anchor.Left, TextLeft, -20)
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
