/*
 * Holds the views of the challenge screen and sets them out in one tree. Most are made with their
 * fields, but Build makes the two that wrap other nodes, and Configure uses both, so Build must
 * run first. AimSpotlightAtWheel then cuts the hole in the shade to fit the wheel.
 */
using Quillery.DailyChallenge.Ending;
using Quillery.DailyChallenge.Status;
using Quillery.DailyChallenge.Tutorial;
using Quillery.DailyChallenge.Views;
using Quillery.DailyChallenge.Words;
using Quillery.Menus.Root;
using Quillery.Play.Wheel;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Screens;

// From the bottom up: the wheel, the typed word, the board, the lives and the header.
internal sealed partial class DailyWordChallengeScreen
{
    /// <summary>
    /// Offsets from the anchor: up from the bottom when positive, down from the top when negative.
    /// </summary>
    private const float WheelLine = 372;
    private const float WordLine = 795;
    private const float BoardLine = 1215;
    private const float LivesLine = -292;
    /// <summary>
    /// Added on both sides, so the hole is 24 wider than the largest wheel.
    /// </summary>
    private const float WheelHalo = 12;

    private readonly LetterWheelView _letterWheelView = new();
    private readonly WordsBoardView _wordsBoardView = new();
    private readonly LivesView _livesView = new();
    private readonly EndScreenView _endScreenView = new();
    private readonly WordTypedView _wordTypedView = new();
    private readonly RibbonView _ribbonView = new();
    private readonly WordFlyingToBoardView _wordFlyingToBoardView = new();
    private readonly TutorialAnimationView _tutorialAnimationView = new();
    private readonly ToastMessageView _toastMessageView = new();
    private readonly ToastMessageView _timesUpToastView = new(textSize: 76, Sprites.Clock);
    /// <summary>
    /// The shade behind the tutorial's pop-ups, with a hole that leaves the wheel in view.
    /// </summary>
    private readonly Spotlight _wheelSpotlight = new(Palette.Shade);
    private readonly PanelView _overAllPanelView = new(Kit.Shade());
    private readonly Node _tutorialPopUpRoot = new();
    private readonly Node _popUpRoot = new();
    private PanelView _highlightLetterWheelPanelView = null!;
    private GameZoneView _gameZoneView = null!;

    protected override Node Build()
    {
        _highlightLetterWheelPanelView = new PanelView(_wheelSpotlight);
        // The shuffle button sits 226 above the wheel's line, at 598.
        _gameZoneView = new GameZoneView(
            _livesView.At(Anchor.Top, 0, LivesLine),
            _wordsBoardView.At(Anchor.Bottom, 0, BoardLine),
            _letterWheelView.At(Anchor.Bottom, 0, WheelLine),
            _letterWheelView.ShuffleWheelButton.At(Anchor.Bottom, -432, WheelLine + 226),
            _toastMessageView.At(Anchor.Bottom, 0, WordLine)
        );
        // Runs from back to front. The full shade comes after the back button, so it covers that
        // too, and only the pop-up root follows it. The tutorial's pop-ups hang at 1105, above the
        // typed word.
        return new Node().With(
            Kit.Background(ChallengeLook.Background),
            _gameZoneView,
            _highlightLetterWheelPanelView,
            _wordTypedView.At(Anchor.Bottom, 0, WordLine),
            _wordFlyingToBoardView,
            _ribbonView,
            _endScreenView,
            _timesUpToastView,
            _tutorialAnimationView,
            _tutorialPopUpRoot.At(Anchor.Bottom, 0, BoardLine - 110),
            TopBar.CornerButton(Sprites.Back, "back", BackToMainMenu),
            _overAllPanelView,
            _popUpRoot
        );
    }

    /// <summary>
    /// The hole goes where the wheel's centre is at the time of the call, so the wheel must already
    /// be in its place.
    /// </summary>
    private void AimSpotlightAtWheel() =>
        _wheelSpotlight.SetHole(_letterWheelView.WorldCenter, LetterWheel.MaxDiameter + 2 * WheelHalo, BoxStyle.Round);
}
