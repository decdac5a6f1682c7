namespace Quillery.Analytics.Observers;

/// <summary>Counts whole days from a start, and hands each day out once.</summary>
/// <param name="start">Universal time; the minimum date starts the count now.</param>
/// <param name="lastDay">The last day already handed out.</param>
internal sealed class DayCounter(DateTime start, int lastDay)
{
    public DateTime Start { get; } = start == DateTime.MinValue ? Clock.UtcNow : start;

    public int LastDay { get; private set; } = lastDay;

    /// <summary>Those of the days that have been reached since the last call. A clock set back reaches none.</summary>
    public List<int> TakeReached(IEnumerable<int> days)
    {
        var previous = LastDay;
        LastDay = Math.Max(previous, (Clock.UtcNow - Start).Days);
        return [.. days.Where(day => day > previous && day <= LastDay)];
    }
}
