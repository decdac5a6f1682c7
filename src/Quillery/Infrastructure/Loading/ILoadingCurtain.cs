namespace Quillery.Infrastructure.Loading;

/// <summary>Covers the screen during start-up, with a bar that advances as named tasks finish.</summary>
internal interface ILoadingCurtain
{
    bool IsFilled { get; }

    ILoadingCurtain AddTask(string taskName);

    void FinishTask(string taskName);

    /// <summary>Empties the bar, but keeps the tasks.</summary>
    void Show();

    /// <summary>Completes when the curtain is gone.</summary>
    Task Hide();
}
