/*
 * Keeps one tutorial's ordered steps and the index of the current one. TutorialManager adds the
 * steps, then moves the index itself: finishing a step only marks it.
 */
namespace Quillery.Play.Tutorials;

/// <summary>The steps of one tutorial, and which of them the player is at.</summary>
internal sealed class TutorialController(string tutorialId)
{
    private readonly List<TutorialStep> _steps = [];

    public string TutorialId { get; } = tutorialId ?? throw new ArgumentNullException(nameof(tutorialId));

    public int CurrentStepIndex { get; private set; }

    public void AddStep(TutorialStep step) => _steps.Add(step);

    /// <summary>
    /// Throws when no step has been added or the index is past the end.
    /// </summary>
    public TutorialStep GetCurrentStep() => _steps[CurrentStepIndex];

    public void SetCurrentStep(int index) => CurrentStepIndex = index;

    public void FinishCurrentStep() => GetCurrentStep().IsFinished = true;

    /// <summary>
    /// With three steps, index 1 gives true and index 2 gives false.
    /// </summary>
    public bool HasMoreSteps() => CurrentStepIndex < _steps.Count - 1;

    public int GetNextStepIndex() => CurrentStepIndex + 1;

    public bool AreAllStepsFinished() => _steps.TrueForAll(step => step.IsFinished);
}
