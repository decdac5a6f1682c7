using System.Text;
using Entries = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, string[]>>;

namespace Quillery.Menus.Definitions;

/// <summary>The definitions of the English words, by part of speech, and their wording on a page.</summary>
internal sealed class LocalWordDictionary(Func<Entries> load) : Node
{
    private const string FileName = "cache_FULL_cut(3text_max)";
    private const int DefinitionLimit = 150;
    private const int PageLimit = 330;
    private const string HeadingColor = "#5131B4";

    private static readonly string[] DefinitionColors = ["#B016D6", HeadingColor];

    private readonly Lazy<Entries> _cache = new(load);

    public LocalWordDictionary()
        : this(() => LoadCacheOfFile(FileName)) { }

    public static Entries LoadCacheOfFile(string path) => Resources.Json<Entries>(path) ?? [];

    /// <summary>Starts to read the file on another thread, long before the player can have found a word to look up.</summary>
    public void Init() => Task.Run(() => _cache.Value).Forget();

    public bool HasCachedWord(string word) => _cache.Value.Values.Any(words => words.ContainsKey(word));

    /// <summary>Rich text; empty for a word that the file lacks.</summary>
    public string GetWordDefinition(string word)
    {
        var page = new StringBuilder();
        foreach (var (partOfSpeech, words) in _cache.Value)
        {
            if (!words.TryGetValue(word.ToLowerInvariant(), out var definitions))
                continue;

            page.Append($"<size=50><color={HeadingColor}>{partOfSpeech.ToUpperInvariant()}</color></size>\n");
            var taken = 0;
            foreach (var definition in definitions)
            {
                if (definition.Length < DefinitionLimit && taken < DefinitionColors.Length)
                    page.Append($"<color={DefinitionColors[taken++]}> - {definition}</color>\n");
                if (page.Length > PageLimit)
                    break;
            }
            page.Append('\n');
        }
        return page.ToString();
    }
}
