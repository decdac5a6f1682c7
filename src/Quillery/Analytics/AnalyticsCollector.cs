namespace Quillery.Analytics;

/// <summary>Hands game events to the observers that derive further events from them.</summary>
internal sealed class AnalyticsCollector
{
    private static readonly RunLocal<AnalyticsCollector> Current = new(() => new AnalyticsCollector());

    private readonly List<IAnalyticsObserver> _observers = [];

    public static AnalyticsCollector Instance => Current.Value;

    public void Add(IAnalyticsObserver observer)
    {
        if (!_observers.Contains(observer))
            _observers.Add(observer);
    }

    public void Process(string eventName, IReadOnlyList<CustomParameter>? parameters)
    {
        foreach (var observer in _observers.Where(observer => observer.ObservedEventsIds.Contains(eventName)))
            observer.Process(eventName, parameters);
    }
}

/// <summary>Watches the collector for events of certain names.</summary>
internal interface IAnalyticsObserver
{
    IReadOnlyList<string> ObservedEventsIds { get; }

    void Process(string eventName, IReadOnlyList<CustomParameter>? parameters);
}

/// <summary>The events that observers can watch for.</summary>
internal static class AnalyticsEventIndex
{
    public const string LevelStart = "level_start";
    public const string LevelComplete = "level_done";
    public const string CustomAdImpression = "custom_ad_impression";
    public const string ShareRevenue = "share_revenue";
}
