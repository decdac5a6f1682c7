using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>
/// Tells the player, for as long as the game cannot save, that their progress is not being kept; and once, for a few
/// seconds, that a damaged save was kept aside. It lies between the top bar of every screen and the board, and lets the
/// pointer through, so that play goes on beneath it.
/// </summary>
internal sealed class SaveTroubleNotice : Node
{
    /// <summary>How long the word of a damaged save stays up: long enough to read it twice.</summary>
    public const float SetAsideSeconds = 10;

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

    private readonly Label _title = Kit.Caption(
            Localized("SaveTroubleTitle"),
            38,
            TextWidth,
            Palette.Alert.Darker(0.45f)
        )
        .Aligned(Anchor.Left);

    private readonly Box _banner;
    private float _setAsideShownFor;
    private bool _isTellingOfSetAside;
    private bool _hasToldOfSetAside;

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
                _title.Docked(Anchor.Left, TextLeft, TitleY),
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

    protected override void OnUpdate()
    {
        if (_hasToldOfSetAside || !SaveManager.Instance.WasSetAside)
            return;
        if (!_isTellingOfSetAside)
        {
            _isTellingOfSetAside = true;
            Follow();
        }
        _setAsideShownFor += Time.Delta;
        if (_setAsideShownFor < SetAsideSeconds)
            return;
        (_isTellingOfSetAside, _hasToldOfSetAside) = (false, true);
        Follow();
    }

    // Saving that fails matters more than a save that was mended, so it takes the banner.
    private void Follow()
    {
        var saves = SaveManager.Instance;
        _banner.Active = saves.Trouble is not null || _isTellingOfSetAside;
        if (saves.Trouble is { } trouble)
        {
            _banner.Name = "save trouble";
            _title.Phrase = Localized("SaveTroubleTitle");
            _explained.Phrase = Localized(
                trouble == SaveTrouble.DiskFull ? "SaveTroubleDiskFull" : "SaveTroubleUnwritable"
            );
        }
        else if (_isTellingOfSetAside)
        {
            _banner.Name = "save set aside";
            _title.Phrase = Localized("SaveSetAsideTitle");
            _explained.Phrase = Localized(saves.HasBackup ? "SaveSetAsideFromBackup" : "SaveSetAsideWithoutBackup");
        }
    }
}
