using Quorvane.Storage;

namespace Quorvane.Session;

/// <summary>Hands out the one statistics service; the first call counts the launch.</summary>
public static class StatsServiceFactory
{
    private static readonly RunLocal<IStatsService?> Stored = new();

    public static IStatsService Create() => Stored.Value ??= Start();

    private static StatsService Start()
    {
        var storage = new StorageFactory().Create("Stats/stats", new StatsService.StatsInfo());
        var service = new StatsService(storage, new SystemTimeProvider());
        service.Initialize();
        return service;
    }
}
