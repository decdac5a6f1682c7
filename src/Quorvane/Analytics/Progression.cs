namespace Quorvane.Analytics;

/// <summary>The player began a stage of the game.</summary>
public readonly record struct ProgressionStart
{
    public ProgressionStart(string eventName, string? previousEventName, int? difficulty = null)
    {
        EventName = eventName;
        PreviousEventName = previousEventName ?? "";
        Difficulty = difficulty ?? 0;
    }

    public string EventName { get; }
    public string PreviousEventName { get; }
    public int Difficulty { get; }
}

/// <summary>The player left a stage of the game after <paramref name="Duration"/> seconds.</summary>
public readonly record struct ProgressionEnd(string EventName, bool SuccessfulCompletion, int Duration)
{
    public ProgressionEnd(string eventName, bool successfulCompletion, TimeSpan duration)
        : this(eventName, successfulCompletion, (int)duration.TotalSeconds) { }
}
