using Newtonsoft.Json;
using Quillery.Meta.Cards;
using Quillery.Meta.DailyGift;
using Quillery.Meta.DailyTasks;
using Quillery.Meta.PiggyBank;

namespace Quillery.Saving.Progress;

/// <summary>The player's record for the meta features. Its parts raise change events and never save themselves.</summary>
[JsonObject(ItemRequired = Required.DisallowNull)]
internal sealed class ProgressData
{
    public UserData UserData { get; } = new();
    public CoreLoopData CoreLoopData { get; } = new();
    public DailyGiftData DailyGiftData { get; } = new();
    public PiggyBankData PiggyBankData { get; } = new();
    public JourneyEventsData JourneyEventsData { get; } = new();
    public CardCollectionsData CardCollectionsData { get; } = new();
    public WeeklyTaskProgressData WeeklyTaskProgressData { get; } = new();
    public DailyTaskProgressData DailyTaskProgressData { get; } = new();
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
