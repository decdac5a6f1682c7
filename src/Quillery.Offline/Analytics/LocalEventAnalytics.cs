/*
 * Writes events and user properties to the shared journal under one service name, keeping no state
 * of its own.
 */
using Quorvane.Analytics.Outside;

namespace Quillery.Offline.Analytics;

/// <summary>Event analytics that goes no further than the journal.</summary>
internal sealed class LocalEventAnalytics(EventJournal journal) : IEventAnalytics
{
    public const string Service = "events";

    public void LogEvent(string name, IReadOnlyList<EventParameter>? parameters = null) =>
        journal.Write(Service, name, parameters);

    /// <summary>
    /// A property becomes an ordinary event whose single parameter carries the property's name and
    /// value.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        journal.Write(Service, "user_property", new EventParameter(name, value));
}
