/*
 * Turns static calls into "Level" and "Raw" events and hands them to the logger held in Sender,
 * which forwards them to its networks. Constructing a logger stores it there and gives it a
 * ByteBrewEventNetwork, so events logged before then are dropped. The start and complete handlers
 * come from one builder and differ only in their Status value.
 */
namespace Quillery.Analytics.Design;

/// <summary>The logger of game-design events. Its static calls reach the latest one made, and nothing before that.</summary>
internal sealed class GDEventLogger : BaseEventLogger
{
    private static readonly RunLocal<IEventNetwork?> Sender = new();

    public GDEventLogger()
    {
        Sender.Value = this;
        AddNetwork(new ByteBrewEventNetwork());
    }

    /// <summary>Tells of a level and where it was played.</summary>
    public delegate void LevelHandler(
        string levelId,
        int levelNumber,
        string language,
        string packId,
        string initAppVer
    );

    public static LevelHandler LogLevelStart { get; } = LevelLogger("Start");

    public static LevelHandler LogLevelComplete { get; } = LevelLogger("Complete");

    public static void LogRaw(IReadOnlyDictionary<string, object?> parameters)
    {
        var values = new EventValueCollection();
        foreach (var (key, value) in parameters)
        {
            // A float widens to a double, so 0.1f is logged as roughly 0.100000001. A null or any
            // other type, such as a long, throws before anything is logged, even while there is no
            // logger.
            values[key] = value switch
            {
                string text => new(text),
                int number => new(number),
                float number => new(number),
                double number => new(number),
                _ => throw new ArgumentException($"Unsupported type: {value?.GetType().Name ?? "null"} for key: {key}"),
            };
        }
        Sender.Value?.Log("Raw", values);
    }

    /// <summary>
    /// Sender is read when the returned handler runs, not when it is built, so the static
    /// properties also reach a logger made after them.
    /// </summary>
    private static LevelHandler LevelLogger(string status) =>
        (levelId, levelNumber, language, packId, initAppVer) =>
            Sender.Value?.Log(
                "Level",
                new EventValueCollection
                {
                    { "LevelId", levelId },
                    { "LevelNumber", levelNumber },
                    { "Language", language },
                    { "PackId", packId },
                    { "InitAppVer", initAppVer },
                    { "Status", status },
                }
            );
}
