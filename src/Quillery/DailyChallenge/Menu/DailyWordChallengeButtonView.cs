using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Menu;

/// <summary>What a press of the main screen's challenge button leads to.</summary>
internal enum DailyWordChallengeButtonState
{
    Interactable = 0,

    /// <summary>No life is left, so playing on takes a video.</summary>
    AdInteractable = 1,

    /// <summary>There is no connection; a press only says so.</summary>
    NonInteractable = 2,
    Completed = 3,
}

/// <summary>The main screen's way into the challenge.</summary>
internal interface IDailyWordChallengeButtonView
{
    event Action? ButtonPressed;

    IToastMessageView NoConnectionInfoPanelView { get; }

    void SetMainText(Phrase text);

    void SetSecondaryText(Phrase text);

    void SetState(DailyWordChallengeButtonState state);

    void Show();

    void Hide();
}

/// <summary>A tile with the challenge's name on it and, below, the time left or the reason why it cannot be played.</summary>
internal sealed class DailyWordChallengeButtonView : Node, IDailyWordChallengeButtonView
{
    private const float VideoBadgeSize = 68;
    private const float VideoBadgeInset = 8;

    // A long word of the name may reach a little over the tile's sides, as the tag below it does.
    private const float NameWidth = 236;

    // The emblem takes the tile's upper part and the challenge's name its lower, clear of the tag of two lines.
    private const float EmblemSize = 104;
    private static readonly Vec2 EmblemPlace = (0, 82);
    private static readonly Vec2 NamePlace = (0, -12);

    private readonly UIButton _button;
    private readonly Label _name = Kit.Caption("", Kit.LeastTextSize).Wrapped(NameWidth, 90).At(NamePlace);
    private readonly Pill _timer = Kit.TwoLineFeatureTag("").UnderTile();
    private readonly Pill _offline = Kit.FeatureTag(Localized("WordChallenge_Offline"), Sprites.WifiOff).UnderTile();
    private readonly Pill _done = Kit.FeatureTag(Localized("WordChallenge_Done"), Sprites.Trophy).UnderTile();
    private readonly Box _video = new Box(Styles.Badge(Palette.Video))
        .Sized(VideoBadgeSize)
        .At(Anchor.TopRight, -VideoBadgeInset, -VideoBadgeInset)
        .With(Kit.Icon(Sprites.Video, 42));

    public DailyWordChallengeButtonView(IToastMessageView toast)
    {
        NoConnectionInfoPanelView = toast;
        _name.LineSpacing = 1;
        _button = Kit.FeatureTile(() => ButtonPressed?.Invoke(), ChallengeLook.TileColor)
            .Named("word challenge")
            .Stretched()
            .Showing(
                Kit.Icon(ChallengeLook.Emblem, EmblemSize).At(EmblemPlace),
                _name,
                _timer,
                _offline,
                _done,
                _video
            );
        Size = Kit.FeatureTileSize;
        this.Inactive().Add(_button);
    }

    public event Action? ButtonPressed;

    public IToastMessageView NoConnectionInfoPanelView { get; }

    public DailyWordChallengeButtonState State { get; private set; }

    public void SetMainText(Phrase text) => _name.Phrase = text;

    public void SetSecondaryText(Phrase text) => _timer.Phrase = text;

    public void SetState(DailyWordChallengeButtonState state)
    {
        var (color, tag) = state switch
        {
            DailyWordChallengeButtonState.Interactable => (ChallengeLook.TileColor, _timer),
            DailyWordChallengeButtonState.AdInteractable => (Palette.Video, _timer),
            DailyWordChallengeButtonState.NonInteractable => (Palette.Disabled, _offline),
            DailyWordChallengeButtonState.Completed => (Palette.Go, _done),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        State = state;
        (_button.Style, _name.Outline) = (Kit.FeatureSlab(color), Styles.EdgeOf(color));
        (_timer.Active, _offline.Active, _done.Active) = (tag == _timer, tag == _offline, tag == _done);
        _video.Active = state == DailyWordChallengeButtonState.AdInteractable;
        _button.BlocksPointer = state != DailyWordChallengeButtonState.Completed;
    }

    public void Show() => Active = true;

    public void Hide()
    {
        Active = false;
        NoConnectionInfoPanelView.Hide();
    }
}
