/*
 * Presents the race while it runs: a clock, a description, a help button and a go button, plus the
 * line-up while the first screen is due. Setup fills them from one snapshot, after which
 * UpdateTimer can move the clock alone. Help swaps the sheet for the tutorial by dropping
 * AnimContainer's alpha to 0, and the tutorial's close event brings it back. The go button and the
 * close of the tutorial reach the owner as events.
 */
using Quillery.Challenges.Bars;
using Quillery.Challenges.WordRace.Widgets;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>The running race. Until the player has a medal it presents the field in place of the road.</summary>
internal sealed class WordRaceLivePanel : WordRaceChallengePanel
{
    private const float TimerY = 650;

    /// <summary>The description keeps left of the middle, clear of the prize at the sheet's right.</summary>
    private const float DescriptionX = -96;

    private readonly Countdown _timer = new(Kit.Tag("", 290, Sprites.Clock, height: 68));
    private readonly Label _description = Kit.Paragraph(size: 42).Wrapped(690, 164).Aligned(Anchor.Left);
    private readonly WordRaceLineUp _firstScreen = new();
    private readonly Pill _unreadMark = Kit.Badge("!", size: 48).At(Anchor.TopRight, -6, -6);
    private readonly WordRaceTutorialPanel _tutorialPanel = new();

    public WordRaceLivePanel()
    {
        Add(_tutorialPanel);
        // The sheet is visible again and the unread mark gone before listeners hear of the close,
        // so they find the panel already restored.
        _tutorialPanel.OnTutorialClose += () =>
        {
            (AnimContainer.Alpha, _unreadMark.Active) = (1, false);
            OnTutorialClose?.Invoke();
        };
    }

    public event Action? OnTutorialClose;

    public event Action? OnGoToGameButtonClicked;

    public override void Setup(WordRacePanelData data)
    {
        base.Setup(data);
        var keys = data.LocalizationData;
        SetChallengeDescription(
            Localized(data.IsShowFirstScreen ? keys.WelcomeDescriptionLocalizationKey : keys.Description)
        );
        // Hidden only when the player has a medal and is offline; the welcome text does not depend
        // on the connection.
        _description.Active = data.IsShowFirstScreen || data.IsInternetAvailable;
        _firstScreen.Active = data.IsShowFirstScreen;
        _firstScreen.Show(data.Racers, data.GetAvatarById);
        _unreadMark.Active = data.IsRequiredToShowTutorial;
        _tutorialPanel.Setup(keys);
        // The tutorial's Setup closes it without raising OnTutorialClose, so a panel set up again
        // while help was open would otherwise stay at alpha 0.
        AnimContainer.Alpha = 1;
        UpdateTimer(data.TimeLeft);
    }

    public void SetChallengeDescription(Phrase text) => _description.Phrase = text;

    public void UpdateTimer(TimeSpan timeLeft) => _timer.Show(timeLeft);

    public void OpenTutorialPanel()
    {
        _tutorialPanel.Open();
        AnimContainer.Alpha = 0;
        HideAllRewardInfo();
    }

    protected override IEnumerable<Node> BuildParts() =>
        [
            _timer.At(0, TimerY),
            _description.At(DescriptionX, HeadlineY - 8),
            _firstScreen.At(0, MiddleY),
            Kit.GlyphButton(Sprites.Question, Palette.Sky, OpenTutorialPanel)
                .Named("race help")
                .Showing(_unreadMark)
                .At(Anchor.TopLeft, CornerButtonInset, -CornerButtonDrop),
            Kit.GoButton(Localized("WordRace_Play"), () => OnGoToGameButtonClicked?.Invoke())
                .Named("go")
                .At(0, ButtonY),
        ];
}
