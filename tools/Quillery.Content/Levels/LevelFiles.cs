/*
 * Turns finished levels into JSON resources: a config and one index shared by the languages, packs
 * of up to 100 levels and a daily pool per language, and word lists. WriteIndex and WriteLevels
 * run separately and agree only through LevelsPerFile and FileId, so the level count given to one
 * must match the levels given to the other. All output goes through Write, which overwrites what
 * is there.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Levels;

namespace Quillery.Content.Levels;

/// <summary>A finished level: its number in the game or in the daily pool, its wheel and its board.</summary>
internal sealed record Level(int Number, string Letters, Puzzle Puzzle);

/// <summary>Writes levels, their index and the dictionaries into a resources folder, as the game reads them.</summary>
internal sealed class LevelFiles(string resources)
{
    public const string DailyFile = DailyPuzzlePool.FileId;

    private const int LevelsPerFile = 100;
    private const string IndexFile = "index_default";
    private const string PackFilePrefix = "levels_";

    /// <summary>Every language has the same files, so one index serves them all.</summary>
    public void WriteIndex(IEnumerable<string> codes, int levelCount)
    {
        var config = new LevelsConfig.LevelsDataStorage(
            Version: "1",
            [
                .. codes.Select(code => new LevelsConfig.LevelsLanguagePack(
                    code,
                    [new(LevelsConfig.DefaultIndexId, IndexFile)]
                )),
            ]
        );
        Write(
            $"{LevelsConfig.Folder}/{LevelsConfig.LevelsConfigFileName}",
            JsonConvert.SerializeObject(config, Formatting.Indented)
        );

        // For 250 levels this gives levels_0001 for 1 to 100, levels_0101 for 101 to 200 and
        // levels_0201 for 201 to 250.
        var index = Enumerable
            .Range(1, levelCount)
            .Chunk(LevelsPerFile)
            .Select(numbers => new LevelsConfig.LevelsIndexData(FileId(numbers[0]), numbers[0], numbers[^1]));
        Write($"{LevelsConfig.Folder}/{IndexFile}", ArrayOfLines(index));
    }

    public void WriteLevels(string code, IEnumerable<Level> packLevels, IEnumerable<Level> dailyPuzzles)
    {
        var folder = $"{LevelsConfig.Folder}/{code}";
        // Clearing the folder keeps packs of an earlier, longer run from staying behind, where
        // LevelAudit would still read them as levels.
        if (new DirectoryInfo(Path.Combine(resources, folder)) is { Exists: true } old)
            old.Delete(recursive: true);

        // Levels must come in number order from 1 without gaps, since each file is named after the
        // first level in its chunk and the index computes the same names from the count alone.
        foreach (var levels in packLevels.Chunk(LevelsPerFile))
            Write($"{folder}/{FileId(levels[0].Number)}", ArrayOfLines(levels.Select(Entry)));
        Write($"{folder}/{DailyFile}", ArrayOfLines(dailyPuzzles.Select(Entry)));
    }

    public void WriteDictionary(string code, IEnumerable<string> words) =>
        Write($"{WordsList.Folder}/words_{code}", $"{{\"words\":{ArrayOfLines(words)}}}");

    /// <summary>Whether a file of a language's folder holds pack levels.</summary>
    public static bool IsPackFile(string fileId) => fileId.StartsWith(PackFilePrefix, StringComparison.Ordinal);

    /// <summary>
    /// Zero padding makes ordinal file order the level order, on which LevelAudit relies to number
    /// boards; it holds up to 9999, as levels_10001 would sort before levels_1001.
    /// </summary>
    private static string FileId(int firstLevel) => $"{PackFilePrefix}{firstLevel:0000}";

    private static object Entry(Level level) =>
        new
        {
            id = level.Number,
            value = new
            {
                id = level.Number,
                type = (int)LevelData.Type.Grid,
                letters = level.Letters,
                rowCount = level.Puzzle.Board.Rows,
                colCount = level.Puzzle.Board.Cols,
                words = level.Puzzle.Board.Words.Select(word => Entry(word, word.Text == level.Puzzle.CoinWord)),
            },
        };

    // A missing key reads as false or empty, and leaving those out makes the files a third smaller.
    private static JObject Entry(PlacedWord word, bool awardCoins)
    {
        var entry = new JObject
        {
            ["word"] = word.Text,
            ["rowIndex"] = word.Row,
            ["colIndex"] = word.Col,
        };
        if (word.Vertical)
            entry["vertical"] = true;
        if (awardCoins)
        {
            entry["awardCoins"] = true;
            // Every letter of the word carries a coin: "cat" gets 0, 1 and 2.
            entry["coinIndices"] = new JArray(Enumerable.Range(0, word.Text.Length));
        }
        return entry;
    }

    /// <summary>
    /// Each item is serialised onto a line of its own, so a changed level alters one line; no items
    /// still give a valid empty array.
    /// </summary>
    private static string ArrayOfLines(IEnumerable<object> items) =>
        $"[\n{string.Join(",\n", items.Select(item => JsonConvert.SerializeObject(item)))}\n]";

    private void Write(string resource, string json)
    {
        var file = new FileInfo(Path.Combine(resources, resource + ".json"));
        file.Directory!.Create();
        // Indented JSON has the platform's line endings, so they are made the same everywhere.
        File.WriteAllText(file.FullName, json.ReplaceLineEndings("\n") + "\n");
    }
}
