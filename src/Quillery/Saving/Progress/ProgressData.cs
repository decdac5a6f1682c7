using Newtonsoft.Json;

namespace Quillery.Saving.Progress;

/// <summary>
/// The player's record for the meta features. Its parts raise change events and never save themselves. A feature
/// declares its own part in a file of its folder; each part's <see cref="JsonPropertyAttribute.Order"/> is its place
/// in the stored entry, which stays as it has always been written.
/// </summary>
[JsonObject(ItemRequired = Required.DisallowNull)]
internal sealed partial class ProgressData
{
    [JsonProperty(Order = 0)]
    public UserData UserData { get; } = new();

    [JsonProperty(Order = 1)]
    public CoreLoopData CoreLoopData { get; } = new();

    [JsonProperty(Order = 4)]
    public JourneyEventsData JourneyEventsData { get; } = new();
}

/// <summary>When the player started, and how long they have played.</summary>
internal sealed class UserData
{
    public DateTime InstallTime { get; set; }
    public TimeSpan TotalTime { get; set; }
}

/// <summary>A record that says when it has changed.</summary>
internal interface IDataUpdateEventSource
{
    event Action? DataUpdated;
}
