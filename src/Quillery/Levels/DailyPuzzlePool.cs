using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Levels;

/// <summary>A language's daily puzzles, served in rotation. The file is read when the first is asked for.</summary>
internal sealed class DailyPuzzlePool(Lang language)
{
    public const string FileId = "daily_puzzles";

    private readonly Lazy<string[]> _levels = new(() =>
        [.. LevelResources.ReadLevelFile(language, FileId).Select(level => level.Json)]
    );

    public int Count => _levels.Value.Length;

    /// <summary>The puzzle for a day's level number. It bears that number, and an id that no pack level has.</summary>
    public LevelData GetLevel(int levelNumber) => new(GetLevelAsJsonString) { GameLevelNumber = levelNumber };

    private string GetLevelAsJsonString(int levelNumber)
    {
        // A clock set far back makes the day's number negative.
        var level = JObject.Parse(_levels.Value[(levelNumber % Count + Count) % Count]);
        level["id"] = $"daily_{levelNumber}";
        return level.ToString(Formatting.None);
    }
}
