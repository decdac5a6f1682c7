/*
 * Logs a retention event for each listed day count that has passed since the stored start. The
 * constructor restores the DayCounter and sends at once; Process ignores its events, so later
 * reports need a direct call of SendRetentionDayIfTimeHasCome. Save keeps the last day, which
 * stops a reported day from being sent again after a restart.
 */
using Newtonsoft.Json;
using Quillery.Saving;

namespace Quillery.Analytics.Observers;

/// <summary>At start-up, reports each retention day that the player has reached since the last start.</summary>
internal sealed class UserRetention : AnalyticsObserver
{
    private static readonly int[] RetentionDays = [1, 2, 3, 4, 5, 6, 7, 14, 30, 60, 90];

    private readonly IAnalyticsContext _game;
    private readonly DayCounter _days;

    public UserRetention(SaveManager saveManager, IAnalyticsContext game)
        : base(saveManager, "retention_data")
    {
        // With no save entry the default start makes the count begin now, so a first run reports
        // nothing.
        var saved = LoadOwnOrOlder<RetentionSaveData>();
        (_game, _days) = (game, new DayCounter(saved?.InstallDate ?? default, saved?.LastDay ?? 0));
        SendRetentionDayIfTimeHasCome();
    }

    public void SendRetentionDayIfTimeHasCome()
    {
        // If the last day was 5 and 20 whole days have passed, this logs 6, 7 and 14, and the last
        // day becomes 20.
        foreach (var day in _days.TakeReached(RetentionDays))
            EventLogger.Log($"d{day}_retention", _game.AddDefaultParameters());
    }

    public override void Process(string eventName, IReadOnlyList<CustomParameter>? parameters) { }

    public override object Save() => new RetentionSaveData { InstallDate = _days.Start, LastDay = _days.LastDay };

    /// <summary>The observer's save entry.</summary>
    private sealed class RetentionSaveData
    {
        [JsonProperty("installDate"), JsonConverter(typeof(LocalDateConverter))]
        public DateTime InstallDate { get; init; }

        [JsonProperty("lastRegisteredRetentionDay")]
        public int LastDay { get; init; }
    }
}
