/*
 * Gives events their common data: level number, language, level pack and app version.
 * AddDefaultParameters puts these in a list, and SendDefaultParameters passes them to a level
 * logger as arguments; both read the active level at the time of the call.
 */
using Quillery.Analytics;
using Quillery.Analytics.Design;
using Quillery.Analytics.Observers;
using Quillery.Levels;

namespace Quillery.Play;

// What the game's events say about the player and the level.
internal sealed partial class GameController : IAnalyticsContext
{
    /// <summary>
    /// Without an active level the number is "0" here, but -1 in SendDefaultParameters.
    /// </summary>
    public List<CustomParameter> AddDefaultParameters(List<CustomParameter>? parameters = null)
    {
        // A list passed in is itself extended and returned, not copied.
        parameters ??= [];
        parameters.AddRange([
            new("level_number", $"{CurrentActiveLevel?.LevelData.GameLevelNumber ?? 0}"),
            new("language", Language.Code()),
            new("level_pack_id", _levelIndexId),
            new("init_app_version", InitAppVersion),
        ]);
        return parameters;
    }

    private void InitAnalytics() => AnalyticsObserver.StartAll(_saves, this);

    private void LogEvent(string eventName) => EventLogger.Log(eventName, AddDefaultParameters());

    /// <summary>Hands a level logger the level's id and the parameters that every level event carries.</summary>
    public void SendDefaultParameters(string levelId, GDEventLogger.LevelHandler handler) =>
        handler(
            levelId,
            CurrentActiveLevel?.LevelData.GameLevelNumber ?? -1,
            Language.Code(),
            _levelIndexId,
            InitAppVersion
        );

    /// <summary>
    /// Sends only the unique id, taken from the level passed in and not from the active one.
    /// </summary>
    private static void ReportToObservers(string eventName, ActiveLevel level) =>
        AnalyticsCollector.Instance.Process(eventName, [new("levelId", level.LevelSaveData.UniqueId)]);
}
