using Quillery.Ui;

namespace Quillery.Saving;

/// <summary>
/// Tells the player what went wrong with their save: for as long as the game cannot save, that their progress is not
/// being kept; and once, for a few seconds, that a damaged save was kept aside. It takes a strip of its own at the top
/// of the canvas and pushes everything else down by as much, so that it hides nothing the player is playing or
/// reading. A new message opens with its explanation, folds to its title after a few seconds, and opens again when
/// the strip is tapped.
/// </summary>
internal sealed class SaveTroubleNotice : Node
{
    /// <summary>How long an explanation stays before the strip folds to its title.</summary>
    public const float OpenSeconds = 6;

    /// <summary>How long the word of a damaged save stays up: long enough to read it twice.</summary>
    public const float SetAsideSeconds = 10;

    private const float FoldSeconds = 0.3f;

    private const float BottomMargin = 22;
    private const float FoldedHeight = 96;
    private const float AlertLine = 5;

    private const float TextLeft = 144;
    private const float TextWidth = 900;
    private const float TitleSize = 46;

    // The alert's badge at the strip's left, level with the title, which keeps to the strip's top.
    private const float BadgeSize = 72;
    private const float BadgeX = 72;
    private const float TitleMiddle = 48;
    private const float ExplanationTop = 88;

    private readonly Node[] _pushed;

    private readonly Label _title = Kit.Caption(size: TitleSize, width: TextWidth, edge: Palette.Alert.Darker(0.45f))
        .Aligned(Anchor.Left);

    private readonly Label _explained = Kit.Paragraph(size: Kit.LeastTextSize, width: TextWidth)
        .Tinted(Color.White)
        .Aligned((0, 1));

    private readonly Button _strip;

    // Each opening folds the strip only if no later one has come since.
    private int _turns;

    private float _setAsideShownFor;
    private bool _isTellingOfSetAside;
    private bool _hasToldOfSetAside;

    /// <param name="pushed">What the strip pushes down: the scene's layers, which fill the canvas while it is away.</param>
    public SaveTroubleNotice(params Node[] pushed)
    {
        (Name, SortOrder, _pushed) = (nameof(SaveTroubleNotice), SortOrders.Notifications, pushed);
        var style = new BoxStyle(Palette.Ink.Lighter(0.08f))
        {
            Bottom = Palette.Ink.Darker(0.25f),
            Shadow = (Palette.Shadow, 20, 8),
        };
        _strip = new Button { Name = "save trouble", Active = false }.With(
            new Box(style).Stretched(),
            new Box(Palette.Alert).Sized(Stage.Width, AlertLine).Docked(Anchor.Bottom),
            new Box(Styles.Slab(Palette.Alert, lip: 6))
                .Sized(BadgeSize)
                .Docked(Anchor.TopLeft, BadgeX - BadgeSize / 2, -(TitleMiddle - BadgeSize / 2))
                .With(Kit.Icon(Sprites.Info, 44)),
            _title.Docked(Anchor.TopLeft, TextLeft, -TitleMiddle + _title.Height / 2),
            _explained.Docked(Anchor.TopLeft, TextLeft, -ExplanationTop)
        );
        _strip.Clicked += () => Open(_strip.Height);
        this.Stretched().Add(_strip.Sized(Stage.Width, 0).Docked(Anchor.Top));
    }

    /// <summary>Whether the explanation shows, or only the title.</summary>
    public bool IsOpen => _explained.Active;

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

    /// <summary>
    /// The message for the save's state now, if there is one to tell, under the strip's name. Saving that fails matters
    /// more than a save that was mended, so it goes first.
    /// </summary>
    private (string Name, Phrase Title, Phrase Explanation)? Message() =>
        SaveManager.Instance.Trouble switch
        {
            SaveTrouble.DiskFull => ("save trouble", Localized("SaveTroubleTitle"), Localized("SaveTroubleDiskFull")),
            SaveTrouble.Unwritable => (
                "save trouble",
                Localized("SaveTroubleTitle"),
                Localized("SaveTroubleUnwritable")
            ),
            _ when _isTellingOfSetAside => (
                "save set aside",
                Localized("SaveSetAsideTitle"),
                Localized(SaveManager.Instance.HasBackup ? "SaveSetAsideFromBackup" : "SaveSetAsideWithoutBackup")
            ),
            _ => null,
        };

    private void Follow()
    {
        if (Message() is not var (name, title, explanation))
        {
            (_turns, _strip.Active) = (_turns + 1, false);
            this.KillTweens();
            Push(0);
            return;
        }
        _strip.Name = name;
        (_title.Phrase, _explained.Phrase) = (title, explanation);
        var from = _strip.Active ? _strip.Height : 0;
        _strip.Active = true;
        Open(from);
    }

    private void Open(float from)
    {
        _explained.Active = true;
        Resize(from, ExplanationTop + _explained.Height + BottomMargin).Forget();
    }

    private async Task Resize(float from, float to)
    {
        var turn = ++_turns;
        this.KillTweens();
        await this.Animate(from, to, FoldSeconds, Push);
        await Delay(OpenSeconds);
        if (turn != _turns)
            return;
        _explained.Active = false;
        await this.Animate(to, FoldedHeight, FoldSeconds, Push);
    }

    private void Push(float height)
    {
        _strip.Height = height;
        foreach (var layer in _pushed)
            layer.OffsetMax = (0, -height);
    }
}
