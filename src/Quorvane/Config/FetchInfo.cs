namespace Quorvane.Config;

/// <summary>How the last fetch went. <paramref name="FetchTime"/> changes with every completed fetch.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime,
    FetchFailureReason FailureReason = FetchFailureReason.None,
    DateTime ThrottledEndTime = default
)
{
    /// <summary>Before any fetch. The time is the epoch because providers take the minimum date for "already read".</summary>
    public static FetchInfo Never { get; } = new(FetchStatus.Pending, DateTime.UnixEpoch);
}

/// <summary>Whether the last fetch is still running, or how it ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailureReason
{
    None,
    Throttled,
    Error,
}
