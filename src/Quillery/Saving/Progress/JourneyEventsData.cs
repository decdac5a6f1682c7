/*
 * Keeps a level count per event id and a separate list of finished ids, changing its state before
 * raising the matching event, so that handlers read the new values.
 */
using Newtonsoft.Json;

namespace Quillery.Saving.Progress;

/// <summary>Levels completed in each journey event, and the events finished.</summary>
[JsonObject(ItemRequired = Required.DisallowNull)]
internal sealed class JourneyEventsData
{
    [JsonProperty]
    private readonly Dictionary<string, int> _eventProgress = [];

    [JsonProperty]
    private readonly List<string> _completedEvents = [];

    public event Action<string>? EventProgressChanged;

    public event Action<string>? EventCompleted;

    public bool EventExists(string eventId) => _eventProgress.ContainsKey(eventId);

    public bool IsEventCompleted(string eventId) => _completedEvents.Contains(eventId);

    /// <summary>
    /// Also resets an event already under way: a count of 5 becomes 0.
    /// </summary>
    public void StartEvent(string eventId) => UpdateEventProgress(eventId, 0);

    public void UpdateEventProgress(string eventId, int levelsCompleted)
    {
        _eventProgress[eventId] = levelsCompleted;
        EventProgressChanged?.Invoke(eventId);
    }

    /// <summary>
    /// Leaves the level count in place, so a started event still exists until RemoveEventProgress.
    /// </summary>
    public void CompleteEvent(string eventId)
    {
        _completedEvents.Add(eventId);
        EventCompleted?.Invoke(eventId);
    }

    /// <summary>
    /// Raises no event, does nothing for an unknown id, and leaves a completed event completed.
    /// </summary>
    public void RemoveEventProgress(string eventId) => _eventProgress.Remove(eventId);
}
