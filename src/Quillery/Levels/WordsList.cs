namespace Quillery.Levels;

/// <summary>A language's dictionary: the words that count as extra words when they are not on the board.</summary>
internal sealed record WordsList(string[] Words)
{
    public const string Folder = "Dictionary";

    /// <summary>Every word of the language, in lower case.</summary>
    public static HashSet<string> Load(Lang language) =>
        [
            .. LevelResources
                .Read<WordsList>($"{Folder}/words_{language.Code()}")
                .Words.Select(word => word.ToLowerInvariant()),
        ];
}
