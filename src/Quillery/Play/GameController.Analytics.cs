using Quillery.Analytics;
using Quillery.Analytics.Design;
using Quillery.Analytics.Observers;
using Quillery.Levels;
using Quillery.Saving;

namespace Quillery.Play;

// What the game's events say about the player and the level.
internal sealed partial class GameController : IAnalyticsContext
{
    public List<CustomParameter> AddDefaultParameters(List<CustomParameter>? parameters = null)
    {
        parameters ??= [];
        parameters.AddRange([
            new("level_number", $"{CurrentActiveLevel?.LevelData.GameLevelNumber ?? 0}"),
            new("language", Language.Code()),
            new("level_pack_id", _levelIndexId),
            new("init_app_version", InitAppVersion),
        ]);
        return parameters;
    }

    private void InitAnalytics() => AnalyticsObserver.StartAll(SaveManager.Instance, this);

    private void LogEvent(string eventName) => EventLogger.Log(eventName, AddDefaultParameters());

    private void ReportLevel(ActiveLevel level, string eventName, GDEventLogger.LevelHandler designLogger)
    {
        var levelId = level.LevelSaveData.UniqueId;
        AnalyticsCollector.Instance.Process(eventName, [new("levelId", levelId)]);
        designLogger(levelId, level.LevelData.GameLevelNumber, Language.Code(), _levelIndexId, InitAppVersion);
    }
}
