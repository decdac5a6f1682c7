/*
 * Times levels with a dictionary from level id to the universal time of the first start. Process
 * adds an entry on a level start and takes it out on the completion, which it logs with the
 * elapsed seconds; a completion with no entry logs nothing. The dictionary goes through the save
 * entry, so a level begun in one session can be timed in a later one.
 */
using Newtonsoft.Json;
using Quillery.Saving;

namespace Quillery.Analytics.Observers;

/// <summary>Reports level starts, and completions with the seconds since the level was first started.</summary>
internal sealed class LevelTimeCounter : AnalyticsObserver
{
    private readonly IAnalyticsContext _game;
    private Dictionary<string, DateTime> _startLevelDates = [];

    public LevelTimeCounter(SaveManager saveManager, IAnalyticsContext game)
        : base(saveManager, "start_level_time_data", AnalyticsEventIndex.LevelStart, AnalyticsEventIndex.LevelComplete)
    {
        _game = game;
        LoadSave();
    }

    public void LoadSave() =>
        _startLevelDates = Saves.Load<StartLevelTimeData>(SaveId)?.StartLevelDates ?? _startLevelDates;

    public override void Process(string eventName, IReadOnlyList<CustomParameter>? parameters)
    {
        var levelId = parameters?.LastOrDefault(parameter => parameter.Name == "levelId")?.GetStringValue();

        if (eventName == AnalyticsEventIndex.LevelStart)
        {
            // TryAdd leaves an existing time alone, so starting a level again does not shorten its
            // measured time.
            if (levelId is not null)
                _startLevelDates.TryAdd(levelId, Clock.UtcNow);
            EventLogger.Log(eventName, _game.AddDefaultParameters());
        }
        else if (
            eventName == AnalyticsEventIndex.LevelComplete
            && levelId is not null
            && _startLevelDates.Remove(levelId, out var start)
        )
        {
            // The clamp gives 0 if the clock was set back, and keeps the value within the range of
            // int. The cast drops fractions, so 90.9 seconds become 90.
            var seconds = (int)Math.Clamp((Clock.UtcNow - start).TotalSeconds, 0, int.MaxValue);
            EventLogger.Log(eventName, _game.AddDefaultParameters([.. parameters!, new("level_time", seconds)]));
        }
    }

    public override object Save() => new StartLevelTimeData { StartLevelDates = _startLevelDates };

    /// <summary>The counter's save entry: when each level was started.</summary>
    private sealed class StartLevelTimeData
    {
        [JsonProperty("startLevelDates", ItemConverterType = typeof(LocalDateConverter))]
        public Dictionary<string, DateTime>? StartLevelDates { get; init; }
    }
}
