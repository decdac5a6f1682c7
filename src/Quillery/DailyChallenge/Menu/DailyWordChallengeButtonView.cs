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
    private readonly UIButton _button;
    private readonly Label _name = Kit.Caption("", 33).Wrapped(184, 76).At(0, -27);
    private readonly Pill _timer = UnderTile(Kit.FeatureTag("", Sprites.Clock));
    private readonly Pill _offline = UnderTile(Kit.FeatureTag(Localized("WordChallenge_Offline"), Sprites.WifiOff));
    private readonly Pill _done = UnderTile(Kit.FeatureTag(Localized("WordChallenge_Done"), Sprites.Trophy));
    private readonly Box _video = new Box(Styles.Badge(Palette.Video))
        .Sized(68)
        .At(Anchor.TopRight, -8, -8)
        .With(Kit.Icon(Sprites.Video, 42));

    public DailyWordChallengeButtonView(IToastMessageView toast)
    {
        NoConnectionInfoPanelView = toast;
        _name.LineSpacing = 1;
        _button = Kit.FeatureTile(() => ButtonPressed?.Invoke(), ChallengeLook.TileColor)
            .Named("word challenge")
            .Stretched()
            .Showing(Kit.Icon(ChallengeLook.Emblem, 128).At(0, 70), _name, _timer, _offline, _done, _video);
        this.Sized(196, 204).Inactive().Add(_button);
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

    private static Pill UnderTile(Pill tag) => tag.At(Anchor.Bottom, 0, -16);
}
