/*
 * Lays out the menu and keeps it in step with the player's progress. Build places the logo, the
 * rails of slots and the bottom row, then lets the registered features fill the slots. Show
 * rereads the progress to label the play button, or to put the finished note in its place. A press
 * of the button leads to the transit screen after a finished category, and otherwise to
 * UIController. The screen manager's switch event starts the entrance animation.
 */
using Quillery.Analytics;
using Quillery.Levels;
using Quillery.Menus.Elements;
using Quillery.Menus.Root;
using Quillery.Play;
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.Menus.Home;

/// <summary>The menu between levels. Each feature puts its button, of a feature button's size, into the slot kept for it.</summary>
internal sealed class MainScreen : Screen
{
    /// <summary>
    /// MainScreenHUD spaces its own panels by this too, so buttons inside a panel keep the same gap
    /// as the slots of a rail.
    /// </summary>
    public const float RailSpacing = 76;

    private const int LastReportedLevel = 3;
    private const float LogoSeconds = 0.3f;
    private const float RiseSeconds = 0.45f;
    private const float RiseDistance = 300;
    private const float PlayLine = 500;
    private const float BottomBarLine = 205;
    private const float RailTop = -585;
    private const float RailInset = 122;
    private const float RailScale = 1;

    /// <summary>The logo hangs from the top, over the landscape's sky.</summary>
    private const float LogoDrop = 355;
    private static readonly Vec2 LogoSize = (950, 380);

    // Once every level is done, a note with a trophy at its left takes the play button's place.
    private const float NoteWidth = 800;
    private const float NoteHeight = 190;
    private const float NoteTrophyX = 110;
    private const float NoteTextX = 80;

    private readonly Image _logo = new Image(Sprites.Logo) { Name = "logo", Size = LogoSize }.At(
        Anchor.Top,
        0,
        -LogoDrop
    );
    private readonly MainScreenPlayButton _playButton = new MainScreenPlayButton().At(Anchor.Bottom, 0, PlayLine);
    private readonly Row _bottomButtons = Kit.Row(56).At(Anchor.Bottom, 0, BottomBarLine);
    private readonly Box _finishedNote = Kit.GlassPanel(NoteWidth, NoteHeight)
        .At(Anchor.Bottom, 0, PlayLine)
        .With(
            Kit.Icon(Sprites.Trophy, 150).At(Anchor.Left, NoteTrophyX, 0),
            Kit.Caption(Localized("AllLevelsCompleted"), 52).Wrapped(540, 150).At(NoteTextX, 0)
        );

    public Slot WheelSlot { get; } = new();

    /// <summary>For the button that stands in for the challenges while they are locked.</summary>
    public Slot ChallengesSlot { get; } = new();

    public Slot DailyPuzzleSlot { get; } = new();

    public Slot DailyChallengeSlot { get; } = new();

    /// <summary>On the left, for the two badges of the running challenges.</summary>
    public Slot ChallengeBadgesSlot { get; } = new(RailSpacing);

    /// <summary>On the left below the badges, for one button.</summary>
    public Slot LeftHudSlot { get; } = new(RailSpacing);

    /// <summary>On the right, for up to three buttons: the piggy bank and the gifts.</summary>
    public Slot RightHudSlot { get; } = new(RailSpacing);

    protected override TransitionInfo HideTransition =>
        TransitionInfo.Fade with
        {
            Duration = ScreensTransitionPreset.MainScreenHideFadeDuration,
        };

    [Inject]
    private readonly GameController _game = null!;

    [Inject]
    private readonly ScreenManager _screens = null!;

    /// <summary>
    /// With level 4 as the last one completed this is 5. The label, the hard level check and the
    /// click log all use it.
    /// </summary>
    private int NextLevel => _game.LastCompletedLevelNumber + 1;

    public override void Show(bool back, bool immediate)
    {
        Log.Info($"Showing main Screen; back: {back}; immediate: {immediate}");
        UIController.Instance.ShowCoinsWidget();
        base.Show(back, immediate);
        // Read again on every showing, since the last completed level may have changed.
        // RefreshPlayButton also gives back the button that a click has switched off.
        UpdateTexts();
        RefreshPlayButton();
        // Not awaited, so the menu does not wait for the transit screen's pictures.
        if (HasJustFinishedCategory())
            PreloadTransit().Forget();
    }

    /// <summary>
    /// The slots are already in the tree when PlaceAll runs the features' callbacks, and the nodes
    /// that those return are added after everything else.
    /// </summary>
    protected override Node Build() =>
        new Node()
            .With(
                _logo,
                TopBar.CornerButton(Sprites.Gear, "settings", ShowSettingsPopup),
                Rail(Anchor.TopLeft, RailInset, ChallengeBadgesSlot, LeftHudSlot),
                Rail(Anchor.TopRight, -RailInset, RightHudSlot),
                _playButton,
                _finishedNote,
                _bottomButtons.With(WheelSlot, ChallengesSlot, DailyPuzzleSlot, DailyChallengeSlot)
            )
            .With(MainScreenButtons.PlaceAll(this));

    protected override void OnCreate()
    {
        _playButton.PlayButtonPressed += OnPlayButtonClick;
        _screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    protected override void OnDestroy()
    {
        // The null check lets the screen be destroyed even when no screen manager is found.
        ScreenManager.Find()?.OnSwitchingScreens -= OnSwitchingScreens;
    }

    /// <summary>
    /// The sign of x depends on the corner: 122 brings the left rail in from its edge, and -122 the
    /// right one.
    /// </summary>
    private static Column Rail(Vec2 corner, float x, params IEnumerable<Node> slots) =>
        new Column
        {
            Spacing = RailSpacing,
            Pivot = Anchor.Top,
            Scale = RailScale,
        }
            .At(corner, x, RailTop)
            .With(slots);

    /// <summary>
    /// True only when the active level is a default one, its category is completed and it stands
    /// last there: of 20 levels, index 19 passes and 18 does not. With no active level it is false.
    /// Show and the click both ask this, so the preload is for the screen that the click will open.
    /// </summary>
    private bool HasJustFinishedCategory() =>
        _game.CurrentActiveLevel is { Mode: LevelMode.Default } level
        && _game.IsCategoryCompleted(level.CategoryInfo)
        && level.LevelData.LevelIndex >= level.CategoryInfo.LevelDatas.Count - 1;

    /// <summary>The screen that the play button shows next, whose backdrop alone took 7 ms of its first frame to paint.</summary>
    private async Task PreloadTransit() =>
        await Pictures.Preload(await _screens.GetScreenById<TransitScreen>(Consts.Screens.Transit));

    private static void ShowSettingsPopup() => UIController.Instance.OpenSettingsPopup();

    private void UpdateTexts() => _playButton.SetButtonText(Localized("LevelNumber", NextLevel));

    private void RefreshPlayButton()
    {
        var isFinished = _game.IsLastLevelInGameCompleted();
        _playButton.SetButtonState(
            HardLevelsController.IsHardLevel(NextLevel) ? PlayButtonState.Hard : PlayButtonState.Regular
        );
        // The button and the note stand on the same spot, so just one of them is active at a time.
        _playButton.Active = _playButton.Interactable = !isFinished;
        _finishedNote.Active = isFinished;
    }

    private void OnPlayButtonClick()
    {
        // Switched off before anything else, so that a second press cannot start the move twice.
        // It stays off until RefreshPlayButton runs at the next showing.
        _playButton.Interactable = false;
        // Presses for levels 1 to 3 are logged; from level 4 on they are not.
        if (NextLevel <= LastReportedLevel)
            EventLogger.FirebaseLog($"play button click, level: {NextLevel}");

        if (HasJustFinishedCategory())
            _screens.Show(Consts.Screens.Transit).Forget();
        else
            UIController.Instance.OnMainScreenPlayClicked();
    }

    private void OnSwitchingScreens(string? from, string to)
    {
        // Only a return from a game plays the entrance; coming from any other screen leaves the
        // logo and the row as they are.
        if (from != Consts.Screens.Game || to != Consts.Screens.Main)
            return;
        _logo.ScaleTo(1, LogoSeconds).From(0);
        // Rises from 205 - 300 = -95 to the line where the row was first laid out.
        _bottomButtons.MoveYTo(BottomBarLine, RiseSeconds).From(BottomBarLine - RiseDistance);
    }
}
