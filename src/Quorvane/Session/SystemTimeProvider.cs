namespace Quorvane.Session;

/// <summary>Tells the local date and time.</summary>
public interface ITimeProvider
{
    DateTime Now { get; }
}

/// <summary>The local time by the engine's wall clock.</summary>
public sealed class SystemTimeProvider : ITimeProvider
{
    public DateTime Now => Clock.Now;
}
