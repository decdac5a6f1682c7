using Quorvane;
using Quorvane.Analytics.Outside;

namespace Quillery.Analytics.Design;

/// <summary>Sends game-design events to event analytics, for a logger that wants them there.</summary>
internal sealed class FirebaseEventNetwork : IEventNetwork
{
    public void Log(string eventName) => OutsideServices.EventAnalytics.LogEvent(eventName);

    public void Log(string eventName, EventValueCollection parameters) =>
        OutsideServices.EventAnalytics.LogEvent(
            eventName,
            [.. parameters.Select(entry => EventParameter.NumberOrText(entry.Key, entry.Value.RawValue))]
        );
}
