namespace Quillery.Analytics;

/// <summary>Where the game reports its own events.</summary>
internal static class EventLogger
{
    private static readonly ILogService[] LogServices = [new AppsFlyerLog(), new FirebaseLog()];

    /// <summary>Sends the event to every service.</summary>
    public static void Log(string eventName, IReadOnlyList<CustomParameter>? parameters = null)
    {
        foreach (var service in LogServices)
            service.Log(eventName, parameters);
        Engine.Log.Info($"## log:{eventName}");
    }

    /// <summary>Sends the event to event analytics alone, for what attribution has no use for.</summary>
    public static void FirebaseLog(string eventName, IReadOnlyList<CustomParameter>? parameters = null)
    {
        foreach (var service in LogServices.Where(service => service.Id == LogServiceID.Firebase))
            service.Log(eventName, parameters);
        Engine.Log.Info($"++: {eventName}");
    }
}
