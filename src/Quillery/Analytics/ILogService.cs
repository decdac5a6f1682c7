using Quorvane;
using Quorvane.Analytics.Outside;

namespace Quillery.Analytics;

/// <summary>One destination of the game's events.</summary>
internal interface ILogService
{
    LogServiceID Id { get; }

    void Log(string eventName, IReadOnlyList<CustomParameter>? parameters);
}

/// <summary>Tells the destinations apart.</summary>
internal enum LogServiceID
{
    Firebase = 1,
    AppsFlyer = 2,
}

/// <summary>Sends events to attribution, with every parameter as text.</summary>
internal sealed class AppsFlyerLog : ILogService
{
    public LogServiceID Id => LogServiceID.AppsFlyer;

    public void Log(string eventName, IReadOnlyList<CustomParameter>? parameters) =>
        OutsideServices.Attribution.SendEvent(
            eventName,
            parameters?.ToDictionary(parameter => parameter.Name, parameter => parameter.ToString())
        );
}

/// <summary>Sends events to event analytics, with numbers kept as numbers.</summary>
internal sealed class FirebaseLog : ILogService
{
    public LogServiceID Id => LogServiceID.Firebase;

    public void Log(string eventName, IReadOnlyList<CustomParameter>? parameters) =>
        OutsideServices.EventAnalytics.LogEvent(
            eventName,
            parameters?.Select(parameter => EventParameter.NumberOrText(parameter.Name, parameter.Value)).ToList()
        );
}
