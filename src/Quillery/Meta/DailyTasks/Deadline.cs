namespace Quillery.Meta.DailyTasks;

/// <summary>Reads the moments that the task records store as ticks of the local clock.</summary>
internal static class Deadline
{
    /// <summary>The moment, or now if it has passed.</summary>
    public static DateTime At(long ticks) => new(Math.Clamp(ticks, Clock.Now.Ticks, DateTime.MaxValue.Ticks));
}
