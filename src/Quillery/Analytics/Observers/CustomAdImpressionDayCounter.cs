/*
 * Logs a custom event for each day mark from 1 to 7 that has newly passed when Process is called.
 * The constructor restores a DayCounter from the save entry, Process asks it which marks are new,
 * and Save writes its start and last day back as a pair.
 */
using Newtonsoft.Json;
using Quillery.Saving;

namespace Quillery.Analytics.Observers;

/// <summary>Reports the first ad impression after each of the player's first days.</summary>
internal sealed class CustomAdImpressionDayCounter : AnalyticsObserver
{
    private static readonly int[] CustomDays = [1, 2, 3, 4, 5, 6, 7];

    /// <summary>
    /// With no save entry this counter stays in use, and its default start makes the count begin at
    /// construction.
    /// </summary>
    private DayCounter _days = new(start: default, lastDay: 0);

    public CustomAdImpressionDayCounter(SaveManager saveManager)
        : base(saveManager, "custom_ad_impression_data", AnalyticsEventIndex.CustomAdImpression) => LoadSave();

    public void LoadSave()
    {
        if (LoadOwnOrOlder<CustomAdImpressionDayCounterSaveData>() is { } saved)
            _days = new DayCounter(saved.StartDate, saved.LastDay);
    }

    public override void Process(string eventName, IReadOnlyList<CustomParameter>? parameters)
    {
        // TakeReached moves the last day forward, so a second impression on the same day logs
        // nothing. If the last day was 2 and 5 whole days have passed, this call logs 3, 4 and 5.
        foreach (var day in _days.TakeReached(CustomDays))
            EventLogger.Log($"custom_ad_impression_afterd{day}", parameters);
    }

    public override object Save() =>
        new CustomAdImpressionDayCounterSaveData { StartDate = _days.Start, LastDay = _days.LastDay };

    /// <summary>The counter's save entry.</summary>
    private sealed class CustomAdImpressionDayCounterSaveData
    {
        [JsonProperty("startAdImpressionDate"), JsonConverter(typeof(LocalDateConverter))]
        public DateTime StartDate { get; init; }

        [JsonProperty("lastRegisteredAdImpressionDay")]
        public int LastDay { get; init; }
    }
}
