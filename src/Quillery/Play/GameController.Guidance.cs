/*
 * Hands the tutorials and the idle helper callbacks into the game screen and the current level,
 * through which they lift the wheel, find letters, raise cells and reach buttons. SetTutorialView
 * has to come before InitTutorialManager, which passes the view on as it stands at that moment.
 * InitGameHelper has to follow both, because it subscribes to events of the manager that
 * InitTutorialManager creates.
 */
using Quillery.Infrastructure.Remote;
using Quillery.Play.Helping;
using Quillery.Play.Tutorials;

namespace Quillery.Play;

// The tutorials and the idle helper, and what they need of the game screen.
internal sealed partial class GameController
{
    private TutorialManager _tutorialManager = null!;
    private TutorialView _tutorialView = null!;

    [Inject]
    private readonly IRemoteConfig<GameLevelConfigForCoreLoop> _helpConfig = null!;

    public void SetTutorialView(TutorialView tutorialView) => _tutorialView = tutorialView;

    private void InitTutorialManager()
    {
        var wheel = _gameScreen.LetterWheelView.LetterWheel;
        // The words left are read when the hook is called, not here, so they follow whichever
        // level is being played. Calling it with no current level throws.
        var hooks = new TutorialHooks(
            _gameScreen.LiftWheel,
            () => CurrentActiveLevel!.WordsLeft.Select(word => word.Word),
            wheel.GetLettersScreenPositionsForWord,
            HighlightCells,
            GetUIElement
        );
        _tutorialManager = new TutorialManager(this, _saves);
        _tutorialManager.Setup(_tutorialView, hooks, wheel);
    }

    private void InitGameHelper()
    {
        var helper = new GameHelper(this, _screens, _popups);
        helper.Setup(_gameScreen, () => WordBoardGrid.GetEmptyCells(CurrentActiveLevel!), _helpConfig);
        _gameScreen.LetterWheelView.WheelPointerDown += helper.OnWheelStartInput;
        _gameScreen.LetterWheelView.WheelPointerUp += helper.OnWheelFinishInput;
        _tutorialManager.TutorActivation += helper.OnTutorActivation;
        _tutorialManager.TutorDeactivation += helper.OnTutorDeactivation;
        this.After(1, helper.OnTick).Looped();
    }

    /// <summary>Asking moves the tutorial on, if the word is the one that it waits for.</summary>
    private bool IsIgnoredByTutorial(string word) =>
        _tutorialManager.GetActiveTutorialOverridesInput() && !_tutorialManager.GetIsExpectedWord(word);

    private void HighlightCells(string word)
    {
        // Clearing the whole board first keeps one word raised at a time. A word that the level
        // lacks, or having no level, therefore just removes the highlight.
        WordBoardGrid.ForEachCell(cell => cell.EnablePriorityRender(false));
        if (CurrentActiveLevel?.LevelData.GetLevelWordData(word) is { } boardWord)
            WordBoardGrid.GetWordGridCells(boardWord).ForEach(cell => cell.EnablePriorityRender(true));
    }

    /// <summary>
    /// Ids are matched exactly, the spelling "bulbe_hint_button" included; an unknown one throws.
    /// </summary>
    private Node GetUIElement(string id) =>
        id switch
        {
            "target_hint_button" => _gameScreen.HintTargetButton,
            "rocket_hint_button" => _gameScreen.HintRocketButton,
            "bulbe_hint_button" => _gameScreen.HintBulbButton,
            "shuffle_button" => _gameScreen.ShuffleWheelButton,
            "extra_word_button" => _gameScreen.ExtraWordsButton,
            _ => throw new ArgumentException($"Unknown UI element {id}"),
        };
}
