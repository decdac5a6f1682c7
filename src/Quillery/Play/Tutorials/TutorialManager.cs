/*
 * Chooses when a tutorial starts, keeps the one that is running, and records which have been
 * started. Setup must run first: it takes the view and hooks, loads the list and the saved ids,
 * and listens for levels and extra words. SetTutorialActive builds the steps and shows the first.
 * Each step then ends by the message's button or by the expected word, and
 * FinishCurrentTutorialStep shows the next or closes the tutorial. The running tutorial lives in
 * _active, and null there means none.
 */
using Quillery.Analytics;
using Quillery.Play.Wheel;
using Quillery.Saving;

namespace Quillery.Play.Tutorials;

/// <summary>Starts each tutorial once, at its level or with the first extra word, and walks through its steps.</summary>
internal sealed partial class TutorialManager(GameController game, SaveManager saveManager) : ISaveable
{
    private TutorialView _view = null!;
    private TutorialHooks _hooks = null!;
    private Dictionary<string, TutorialList.Entry> _tutorials = [];
    private List<string> _completedTutorialsIds = [];
    private bool _enableTutorials;
    private TutorialController? _active;

    public event Action<string>? TutorActivation;

    public event Action<string>? TutorDeactivation;

    public string SaveId => "tutorial_info";

    /// <summary>
    /// Null when no tutorial runs, so the type checks on it then fail without a separate test.
    /// </summary>
    private TutorialStep? CurrentStep => _active?.GetCurrentStep();

    public void Setup(TutorialView tutorialView, TutorialHooks hooks, LetterWheel wheel)
    {
        (_view, _hooks) = (tutorialView, hooks);
        _view.MessageBoxView.MainButtonClick += FinishCurrentTutorialStep;
        // The finger's path hides while the player is swiping and returns when the selection is
        // cleared.
        wheel.OnSelectedLettersUpdated += _ => OnSelectionChanged(isSelecting: true);
        wheel.OnSelectedLettersClear += () => OnSelectionChanged(isSelecting: false);

        saveManager.Register(this);
        // Two entries with the same id would make ToDictionary throw here.
        var list = TutorialList.Load();
        (_enableTutorials, _tutorials) = (list.EnableTutorials, list.Tutorials.ToDictionary(entry => entry.Id));
        // Comes before the level event is heard, since the handler needs the saved ids to skip
        // completed tutorials.
        Load();

        game.StartLevelEvent += StartLevelHandler;
        if (!_completedTutorialsIds.Contains(TutorialIds.ExtraWordsMenu))
            game.FoundExtraWordEvent += FoundExtraWordHandler;
    }

    public object Save() => new TutorData(_completedTutorialsIds);

    public bool HasActiveTutorial() => _active is not null;

    /// <summary>
    /// An id that is saved but no longer in the loaded list counts as not completed.
    /// </summary>
    public bool IsTutorialCompleted(string id) => _tutorials.ContainsKey(id) && _completedTutorialsIds.Contains(id);

    public bool IsTutorialExist(string id) => _enableTutorials && _tutorials.ContainsKey(id);

    /// <summary>Whether one word alone is accepted now.</summary>
    public bool GetActiveTutorialOverridesInput() => CurrentStep is InputCheck;

    /// <summary>Whether it is the word being taught. If so, the tutorial moves on.</summary>
    public bool GetIsExpectedWord(string word)
    {
        // The comparison is exact, so a difference in case is a wrong word.
        if (CurrentStep is not InputCheck step || step.TargetString != word)
            return false;
        // A match changes state: the current step is already the next one, or none, when this
        // returns. Ask only once for each swipe.
        FinishCurrentTutorialStep();
        return true;
    }

    /// <summary>Starts a tutorial in place of any other. From now on it counts as completed.</summary>
    public void SetTutorialActive(string id)
    {
        if (!TutorialIds.All.Contains(id))
        {
            Log.Error($"No parser for tutorial with id '{id}'");
            return;
        }
        // An unlisted id, the switch turned off or a lesson without words stops here, before the
        // running tutorial is touched.
        if (!IsTutorialExist(id) || StepsOf(_tutorials[id]) is not [_, ..] steps)
            return;

        // Must precede the next lines, because ending a tutorial hides the shade and clears
        // _active.
        EndActiveTutorial();
        _view.SetInputBlockingViewVisible(true);
        _active = new TutorialController(id);
        steps.ForEach(_active.AddStep);
        ActivateTutorialStep(_active, 0);
        // Recorded at the start, so StartLevelHandler does not begin a lesson anew when the player
        // returns to it halfway.
        _completedTutorialsIds.Add(id);
        TutorActivation?.Invoke(id);
    }

    public void FinishCurrentTutorialStep()
    {
        if (_active is not { } tutorial)
            return;

        // Withdrawing and reporting both use the current step, so they come before the index
        // moves.
        Withdraw(tutorial.GetCurrentStep());
        Report("finish", tutorial);
        tutorial.FinishCurrentStep();
        if (tutorial.HasMoreSteps())
            ActivateTutorialStep(tutorial, tutorial.GetNextStepIndex());
        else
            SetCurrentTutorialFinished(tutorial);
    }

    /// <summary>Drops whatever steps are left.</summary>
    public void EndActiveTutorial()
    {
        // Does nothing when no tutorial runs, which lets SetTutorialActive call it every time.
        if (_active is not { } tutorial)
            return;
        Withdraw(tutorial.GetCurrentStep());
        SetCurrentTutorialFinished(tutorial);
    }

    private static void Report(string what, TutorialController tutorial) =>
        EventLogger.FirebaseLog(
            $"{what} tutorial: {tutorial.TutorialId} step: {tutorial.CurrentStepIndex} type: {tutorial.GetCurrentStep().Type}"
        );

    private void Load() =>
        _completedTutorialsIds = saveManager.Load(SaveId, TutorData.FromVersion1)?.CompletedTutorialsIds ?? [];

    /// <summary>
    /// The how-to-play lesson gets one step for each word from the hook, in that order. Any other
    /// tutorial is a single message, for which its list entry serves as the content.
    /// </summary>
    private List<TutorialStep> StepsOf(TutorialList.Entry tutorial) =>
        tutorial.Id == TutorialIds.HowToPlay
            ? [.. _hooks.GetLevelWords().Select(word => new InputCheck(word))]
            : [new PopupDisplay(tutorial)];

    private void StartLevelHandler(int levelNumber)
    {
        // The player left in mid-lesson and is back, to a new board and a wheel in another order.
        if (CurrentStep is InputCheck interrupted)
        {
            // Stops a pending entrance and hides the old path; presenting again then reads fresh
            // letter positions.
            Withdraw(interrupted);
            Present(interrupted, FirstWordDelay);
        }

        // Levels count from 1 here and stages from 0, so level 3 starts a tutorial whose stage is
        // 2.
        foreach (var tutorial in _tutorials.Values)
            if (tutorial.Stage == levelNumber - 1 && !IsTutorialCompleted(tutorial.Id))
                SetTutorialActive(tutorial.Id);
    }

    private void FoundExtraWordHandler()
    {
        // Only the first extra word of a session matters, so the handler removes itself.
        game.FoundExtraWordEvent -= FoundExtraWordHandler;
        SetTutorialActive(TutorialIds.ExtraWordsMenu);
    }

    private void ActivateTutorialStep(TutorialController tutorial, int index)
    {
        // The index is set first because both the report and CurrentStep read it.
        tutorial.SetCurrentStep(index);
        Report("activate", tutorial);
        if (CurrentStep is InputCheck word)
            Present(word, index == 0 ? FirstWordDelay : NextWordDelay);
        else if (CurrentStep is PopupDisplay message)
            Present(message.Content);
    }

    private void SetCurrentTutorialFinished(TutorialController tutorial)
    {
        _view.SetInputBlockingViewVisible(false);
        _hooks.HighlightCells("");
        // Cleared before the event, so listeners already find no active tutorial.
        _active = null;
        TutorDeactivation?.Invoke(tutorial.TutorialId);
    }
}
