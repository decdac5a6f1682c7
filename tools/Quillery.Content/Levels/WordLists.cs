using System.CommandLine;

namespace Quillery.Content.Levels;

/// <summary>The word lists of one language, with the blocked words taken out of the other two.</summary>
/// <param name="Board">The words that may stand on a board, commonest first.</param>
/// <param name="Dictionary">Every word that the game accepts, in alphabetical order.</param>
/// <param name="Lemmas">What the board words may be forms of.</param>
internal sealed record WordLists(string[] Board, string[] Dictionary, IReadOnlySet<string> Blocked, Lemmas Lemmas)
{
    public static WordLists Read(string folder, string code)
    {
        var blocked = Lines(folder, code, "block").ToHashSet();
        string[] board = [.. Lines(folder, code, "board").Except(blocked)];
        string[] dictionary =
        [
            .. Lines(folder, code, "dictionary").Except(blocked).Union(board).Order(StringComparer.Ordinal),
        ];
        return new WordLists(board, dictionary, blocked, Lemmas.Read(folder, code));
    }

    /// <summary>The command-line option that names the folder of word lists.</summary>
    public static Option<string> FolderOption() =>
        new("--words")
        {
            Description = "The folder of word lists.",
            DefaultValueFactory = _ => Repository.PathOf("content/words"),
        };

    /// <summary>The words of one list, such as "board" for <c>en.board.txt</c>, less blank lines and comments.</summary>
    public static IEnumerable<string> Lines(string folder, string code, string list) =>
        File.ReadLines(Path.Combine(folder, $"{code}.{list}.txt"))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && line[0] != '#');
}
