namespace Quillery.Content.Levels;

/// <summary>The word lists of one language, with the blocked words taken out of the other two.</summary>
/// <param name="Board">The words that may stand on a board, commonest first.</param>
/// <param name="Dictionary">Every word that the game accepts, in alphabetical order.</param>
internal sealed record WordLists(string[] Board, string[] Dictionary, IReadOnlySet<string> Blocked)
{
    public static WordLists Read(string folder, string code)
    {
        var blocked = Lines("block").ToHashSet();
        string[] board = [.. Lines("board").Except(blocked)];
        string[] dictionary = [.. Lines("dictionary").Except(blocked).Union(board).Order(StringComparer.Ordinal)];
        return new WordLists(board, dictionary, blocked);

        IEnumerable<string> Lines(string list) =>
            File.ReadLines(Path.Combine(folder, $"{code}.{list}.txt"))
                .Select(line => line.Trim())
                .Where(line => line.Length > 0 && line[0] != '#');
    }
}
