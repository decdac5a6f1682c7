using Newtonsoft.Json.Linq;

namespace Quillery.Levels;

/// <summary>One level: its place in the catalogue, and its content, which is fetched and parsed when first read.</summary>
/// <param name="getLevelFileContent">Gives a level's JSON text for its global number.</param>
internal sealed class LevelData(Func<int, string> getLevelFileContent)
{
    private Content? _content;

    /// <summary>How a level's words are laid out.</summary>
    public enum Type
    {
        Grid = 0,
        List = 1,
    }

    public int PackIndex { get; init; }
    public int CategoryIndex { get; init; }

    /// <summary>The level's position in its category, from 0.</summary>
    public int LevelIndex { get; init; }
    public int GameLevelNumber { get; init; }
    public int PackLevelNumber { get; init; }
    public int CategoryLevelNumber => LevelIndex + 1;

    /// <summary>The key of the level's progress record; empty when the file gives none.</summary>
    public string Id => Parsed.Id;
    public Type LevelType => Parsed.LevelType;
    public string Letters => Parsed.Letters;

    /// <summary>Shortest first, and in the order of their characters where they are equally long.</summary>
    public IReadOnlyList<WordData> Words => Parsed.Words;
    public int BoardRows => Parsed.Rows;
    public int BoardCols => Parsed.Cols;

    public bool IsParsed => _content is not null;

    private Content Parsed => _content ??= ParseLevelFile();

    /// <summary>Lets go of the content, which is read again if it is needed again.</summary>
    public void Forget() => _content = null;

    /// <summary>
    /// Takes the content that another copy of the level parsed, unless this one has content of its own, whose words
    /// may be in use already. The other copy is parsed if it is not yet. False if this one kept its own.
    /// </summary>
    public bool TakeContentOf(LevelData other)
    {
        if (IsParsed)
            return false;
        _content = other.Parsed;
        return true;
    }

    /// <summary>The level's word with that text, in either case.</summary>
    public WordData? GetLevelWordData(string word) =>
        Words.FirstOrDefault(data => data.Word.Equals(word, StringComparison.OrdinalIgnoreCase));

    /// <summary>The word that runs through a cell in that direction.</summary>
    public WordData? GetLevelWordData(bool isVertical, int row, int col) =>
        Words.FirstOrDefault(word => word.IsVerticalOnBoard == isVertical && word.Contains(row, col));

    /// <summary>The first word that runs through a cell, and which of its letters lies there.</summary>
    public WordData? GetLevelWordData(int row, int col, out int letterIndex)
    {
        var word = Words.FirstOrDefault(word => word.Contains(row, col));
        letterIndex = word?.LetterIndexAt(row, col) ?? 0;
        return word;
    }

    /// <summary>All the words that run through a cell; empty where the board has no cell.</summary>
    public List<WordData> GetLevelWordData(int row, int col) => [.. Words.Where(word => word.Contains(row, col))];

    /// <summary>Stands for the level's content, so that progress saved for other content can be told apart.</summary>
    public string GetUniqueID() =>
        Letters
        + string.Concat(
            Words.Select(word =>
                $"{word.BoardRowStartIndex}{word.BoardRowEndIndex}{word.BoardColStartIndex}{word.BoardColEndIndex}"
            )
        );

    private Content ParseLevelFile()
    {
        var level = JObject.Parse(getLevelFileContent(GameLevelNumber));
        var type = (Type)level.Value<int>("type");
        var words = (level["words"] ?? new JArray())
            .Select(word => WordData.Parse(word, type))
            .OrderBy(word => word.Word.Length)
            .ThenBy(word => word.Word, StringComparer.Ordinal);
        var (rows, cols) = type == Type.Grid ? (level.Value<int>("rowCount"), level.Value<int>("colCount")) : (0, 0);
        return new Content(
            level.Value<string>("id") ?? "",
            type,
            level.Value<string>("letters") ?? "",
            [.. words],
            rows,
            cols
        );
    }

    /// <summary>A level's content, parsed from its stored text on first use.</summary>
    private sealed record Content(string Id, Type LevelType, string Letters, WordData[] Words, int Rows, int Cols);
}
