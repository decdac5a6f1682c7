/*
 * Holds the count of completed levels and raises DataUpdated after each SetLevel, even when the
 * number stays the same.
 */
using Newtonsoft.Json;

namespace Quillery.Saving.Progress;

/// <summary>How many levels the player has completed.</summary>
internal sealed class CoreLoopData : IDataUpdateEventSource
{
    public event Action? DataUpdated;

    /// <summary>
    /// The attribute lets Json.NET use the private setter, which raises no DataUpdated.
    /// </summary>
    [JsonProperty("_levelsComplete")]
    public int LevelsComplete { get; private set; }

    public void LevelComplete() => SetLevel(LevelsComplete + 1);

    public void SetLevel(int level)
    {
        LevelsComplete = level;
        DataUpdated?.Invoke();
    }
}
