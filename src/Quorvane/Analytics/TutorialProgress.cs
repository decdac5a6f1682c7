namespace Quorvane.Analytics;

/// <summary>How far a tutorial has come: a step from 1 on, or the number of a <see cref="TutorialState"/>.</summary>
public readonly record struct TutorialProgress(int Step)
{
    public static readonly TutorialProgress TutorialStarted = new(TutorialState.Started);
    public static readonly TutorialProgress TutorialFinished = new(TutorialState.Finished);
    public static readonly TutorialProgress TutorialSkipped = new(TutorialState.Skipped);

    public TutorialProgress(TutorialState state)
        : this((int)state) { }

    public TutorialState State =>
        (TutorialState)Math.Clamp(Step, (int)TutorialState.Finished, (int)TutorialState.Progressing);

    public static TutorialProgress TutorialStepProgress(int step) =>
        step >= 1 ? new(step) : throw new ArgumentException("Step cannot be negative, and must start from 1");
}

/// <summary>The phases of a tutorial, numbered as they are sent.</summary>
public enum TutorialState
{
    Finished = -2,
    Started = -1,
    Skipped = 0,
    Progressing = 1,
}
