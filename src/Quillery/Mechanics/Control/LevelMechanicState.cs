using Newtonsoft.Json;
using Quillery.Analytics.Observers;

namespace Quillery.Mechanics.Control;

/// <summary>What the player has had of one mechanic so far.</summary>
internal sealed class LevelMechanicState(string id)
{
    [JsonProperty("id")]
    public string Id { get; } = id ?? throw new ArgumentNullException(nameof(id));

    [JsonProperty("isUnlocked")]
    public bool IsUnlocked { get; set; }

    /// <summary>From the unlock until the mechanic builds its first board.</summary>
    [JsonProperty("hasPendingTutorial")]
    public bool HasPendingTutorial { get; set; }

    /// <summary>Levels started afresh with it.</summary>
    [JsonProperty("uniqueActivations")]
    public int UniqueActivations { get; set; }

    /// <summary>Levels started or resumed with it.</summary>
    [JsonProperty("totalActivations")]
    public int TotalActivations { get; set; }

    /// <summary>The number of the last level completed with it.</summary>
    [JsonProperty("lastActivatedLevelIndex")]
    public int LastActivatedLevelIndex { get; set; }

    /// <summary>When that was, in local time.</summary>
    [JsonIgnore]
    public DateTime LastLevelCompleteTime =>
        LastLevelCompleteUtc == DateTime.MinValue ? DateTime.MinValue : Clock.ToLocal(LastLevelCompleteUtc);

    [JsonProperty("lastLevelCompleteTime"), JsonConverter(typeof(LocalDateConverter))]
    public DateTime LastLevelCompleteUtc { get; set; }

    public void Unlock() => IsUnlocked = HasPendingTutorial = true;
}
