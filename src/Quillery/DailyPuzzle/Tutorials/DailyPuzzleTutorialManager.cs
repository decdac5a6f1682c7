/*
 * Runs three one-step tutorials, of which at most one is active. Switching to the main screen
 * starts the first; a butterfly placed on a daily level's board starts the second, and a revealed
 * cell the third. SetTutorialActive makes the step and records the id, and
 * FinishCurrentTutorialStep ends it when the player presses the button, enters the word, answers
 * the message or leaves the game screen. The recorded ids go into the daily puzzle's save and keep
 * a lesson from starting by itself again.
 */
using Quillery.Levels;
using Quillery.Mechanics.Butterflies;
using Quillery.Menus.Home;
using Quillery.Play;
using Quillery.Play.Board;
using Quillery.Play.Screens;
using Quillery.Play.Steps;
using Quillery.Play.Tutorials;
using Quillery.Ui;
using Quillery.Ui.Screens;
using static Quillery.DailyPuzzle.Tutorials.DailyPuzzleTutorialIndex;

namespace Quillery.DailyPuzzle.Tutorials;

/// <summary>Points out the puzzle's button, asks for the first butterfly's word, and then says what butterflies are for.</summary>
internal sealed class DailyPuzzleTutorialManager : IDailyPuzzleTutorials, IPostCellRevealStep, IPostSpawnItemToCell
{
    private readonly List<string> _completedTutorialsIds;
    private readonly Func<bool> _isFeatureAvailable;
    private readonly MainScreen _mainScreen;
    private readonly GameScreen _gameScreen;
    private readonly GameController _game;
    private TutorialController? _active;

    public DailyPuzzleTutorialManager(
        DailyPuzzleTutorData? tutorData,
        Func<bool> isFeatureAvailable,
        MainScreen mainScreen,
        GameScreen gameScreen,
        GameController game,
        ScreenManager screens
    )
    {
        _game = game;
        _completedTutorialsIds = tutorData?.CompletedTutorialsIds ?? [];
        (_isFeatureAvailable, _mainScreen, _gameScreen) = (isFeatureAvailable, mainScreen, gameScreen);
        screens.OnSwitchingScreens += OnSwitchingScreens;
    }

    /// <summary>
    /// Hands out the live list, so ids added later show up in data fetched earlier.
    /// </summary>
    public DailyPuzzleTutorData GetTutorData() => new(_completedTutorialsIds);

    public bool HasActiveTutorial() => _active is not null;

    public bool IsTutorialCompleted(string id) => _completedTutorialsIds.Contains(id);

    /// <summary>Whether one word alone is accepted now.</summary>
    public bool GetActiveTutorialOverridesInput() => _active?.GetCurrentStep() is InputCheck;

    /// <summary>Whether it is the word being asked for. If so, the tutorial ends.</summary>
    public bool GetIsExpectedWord(string word)
    {
        // The comparison is exact, including case. A match clears the active tutorial, so asking
        // again about the same word returns false.
        if (_active?.GetCurrentStep() is not InputCheck step || step.TargetString != word)
            return false;
        FinishCurrentTutorialStep();
        return true;
    }

    public void HandleDailyPuzzleFeatureButtonClick()
    {
        // A press while the feature is locked leaves the pointer in place.
        if (_active?.TutorialId == DailyPuzzleButtonStep1 && _isFeatureAvailable())
            FinishCurrentTutorialStep();
    }

    /// <summary>Starts a tutorial. From now on it counts as completed.</summary>
    public void SetTutorialActive(string id)
    {
        // Making the word step also sets up its panel, whereas the other two steps only act once
        // they are activated below.
        TutorialStep? step = id switch
        {
            DailyPuzzleButtonStep1 => new BindAction(PointAtButton),
            InputWordWithButterflyStep2 => AskForButterflyWord(),
            ContinueToCollectButterfliesStep3 => new BindAction(ExplainButterflies),
            _ => throw new ArgumentException($"There is no daily puzzle tutorial \"{id}\".", nameof(id)),
        };
        // No word on the board holds an item. Nothing is recorded, so a later butterfly can try
        // again.
        if (step is null)
            return;

        _active = new TutorialController(id);
        _active.AddStep(step);
        ActivateTutorialStep(0);
        // Added before the save is written, so a lesson broken off by closing the game is not
        // repeated.
        _completedTutorialsIds.Add(id);
        _game.UpdatePlayerSaveData();
    }

    public void ActivateTutorialStep(int index)
    {
        // A BindAction runs as soon as it is current; an InputCheck has nothing to run and waits
        // for GetIsExpectedWord.
        _active?.SetCurrentStep(index);
        (_active?.GetCurrentStep() as BindAction)?.DoAction();
    }

    public void FinishCurrentTutorialStep()
    {
        if (_active is not { } tutorial)
            return;

        tutorial.FinishCurrentStep();
        if (tutorial.HasMoreSteps())
            ActivateTutorialStep(tutorial.GetNextStepIndex());
        else
            SetCurrentTutorialFinished();
    }

    /// <summary>Ends the active tutorial, and takes its lesson off the game screen.</summary>
    public void SetCurrentTutorialFinished()
    {
        // The id decides which panel to clear, so this comes before the active tutorial is
        // dropped.
        if (_active?.TutorialId == InputWordWithButterflyStep2)
            _gameScreen.DailyPuzzleTutorialPanel.FinishInputWordTutorialToCatchButterflyInDailyPuzzle();
        else if (_active?.TutorialId == ContinueToCollectButterfliesStep3)
            _gameScreen.DailyPuzzleTutorialPanel.HideMessage();
        _active = null;
    }

    void IPostSpawnItemToCell.Process(GameController gameController, string itemId)
    {
        if (itemId == ButterflyBoardMechanic.ItemId)
            TeachInLevel(InputWordWithButterflyStep2, after: DailyPuzzleButtonStep1);
    }

    /// <summary>
    /// The word lesson counts as completed from its start, so what holds this one back until the
    /// word is entered is IsDue, which refuses while another tutorial is active.
    /// </summary>
    void IPostCellRevealStep.Process(GameController gameController, WordBoardCell wordBoardCell, string revealWord) =>
        TeachInLevel(ContinueToCollectButterfliesStep3, after: InputWordWithButterflyStep2);

    private bool IsDue(string id) => !HasActiveTutorial() && !IsTutorialCompleted(id);

    private void TeachInLevel(string id, string after)
    {
        if (_game.CurrentActiveLevel?.Mode == LevelMode.Daily && IsTutorialCompleted(after) && IsDue(id))
            SetTutorialActive(id);
    }

    private void OnSwitchingScreens(string? from, string to)
    {
        // A lesson of the puzzle must not follow the player into another level.
        if (from == Consts.Screens.Game && _active is { TutorialId: not DailyPuzzleButtonStep1 })
            FinishCurrentTutorialStep();
        if (to == Consts.Screens.Main && _isFeatureAvailable() && IsDue(DailyPuzzleButtonStep1))
            SetTutorialActive(DailyPuzzleButtonStep1);
    }

    private void PointAtButton() =>
        _mainScreen.DailyPuzzleFeatureButton().StartTutor(Localized("daily_puzzle_unlock_mode_message"));

    private InputCheck? AskForButterflyWord()
    {
        // Takes the first word in the level's order with an item in any of its cells.
        var word = _game.CurrentActiveLevel?.LevelData.Words.FirstOrDefault(word =>
            word.Cells.Any(cell => _game.WordBoardGrid.HasItemInCell(cell.Row, cell.Col))
        );
        if (word is null)
            return null;

        // Capitals are for display only; the step below keeps the word as the level spells it.
        var emphasised = $"<color={Palette.Accent.ToHex()}>{word.Word.ToUpperInvariant()}</color>";
        _gameScreen.DailyPuzzleTutorialPanel.SetInputWordView(
            word,
            Localized("daily_puzzle_word_tutor_message", emphasised)
        );
        return new InputCheck(word.Word);
    }

    /// <summary>
    /// The panel hides itself on a click and then calls back, which ends the tutorial and hides the
    /// message a second time without effect.
    /// </summary>
    private void ExplainButterflies() =>
        _gameScreen.DailyPuzzleTutorialPanel.ShowTutorialMessageClickablePanelWithText(
            Localized("daily_puzzle_catch_butterfly_tutor_message"),
            FinishCurrentTutorialStep
        );
}
