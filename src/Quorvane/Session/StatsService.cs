using Newtonsoft.Json;
using Quorvane.Storage;

namespace Quorvane.Session;

/// <summary>What is known about this installation.</summary>
public interface IStatsService
{
    /// <summary>Local calendar days since the first launch; negative if the clock was set back before it.</summary>
    int DaysSinceInstall { get; }
}

/// <summary>Records the install date and counts launches.</summary>
public sealed class StatsService(IStorage<StatsService.StatsInfo> statsStorage, ITimeProvider timeProvider)
    : IStatsService
{
    /// <summary>The first launch, in universal time.</summary>
    public DateTime InstallDate { get; private set; }

    public int SessionNumber { get; private set; }

    public int DaysSinceInstall => (timeProvider.Now.Date - Clock.ToLocal(InstallDate).Date).Days;

    public void Initialize()
    {
        var info = statsStorage.Load();
        if (info.InstallDate == default)
            info.InstallDate = Clock.ToUtc(timeProvider.Now);
        info.SessionNumber++;

        InstallDate = info.InstallDate;
        SessionNumber = info.SessionNumber;
        statsStorage.Save(info);
    }

    /// <summary>The stored record.</summary>
    public sealed class StatsInfo
    {
        [JsonProperty("install_date")]
        public DateTime InstallDate { get; set; }

        [JsonProperty("session_number")]
        public int SessionNumber { get; set; }
    }
}
