using Quillery.Saving;

namespace Quillery.Analytics.Observers;

/// <summary>An observer that keeps a record of its own in the save file.</summary>
internal abstract class AnalyticsObserver : IAnalyticsObserver, ISaveable
{
    private const string GameSaveId = "save_data_grid";

    protected AnalyticsObserver(SaveManager saveManager, string saveId, params string[] observedEventsIds)
    {
        (Saves, SaveId, ObservedEventsIds) = (saveManager, saveId, observedEventsIds);
        saveManager.Register(this);
    }

    public string SaveId { get; }

    public IReadOnlyList<string> ObservedEventsIds { get; }

    protected SaveManager Saves { get; }

    /// <summary>Starts the game's observers, which may report at once. The game must have loaded its own entry.</summary>
    public static void StartAll(SaveManager saveManager, IAnalyticsContext game)
    {
        var collector = AnalyticsCollector.Instance;
        collector.Add(new UserRetention(saveManager, game));
        collector.Add(new CustomAdImpressionDayCounter(saveManager));
        collector.Add(new CustomRevenueSharing(saveManager, game));
        collector.Add(new LevelTimeCounter(saveManager, game));
    }

    public abstract void Process(string eventName, IReadOnlyList<CustomParameter>? parameters);

    public abstract object Save();

    /// <summary>Older saves kept the same keys in the game's own entry.</summary>
    protected T? LoadOwnOrOlder<T>() => Saves.Load<T>(SaveId) ?? Saves.Load<T>(GameSaveId);
}
