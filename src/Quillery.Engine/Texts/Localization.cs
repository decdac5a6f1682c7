using Newtonsoft.Json.Linq;

namespace Quillery.Engine.Texts;

/// <summary>
/// Texts by key, from the files of the resource folder "Texts". Each key holds a text per language; a counted text
/// holds its plural forms: one and other, or in Russian one, few and many.
/// </summary>
public static class Localization
{
    private static readonly RunLocal<string> Current = new(() => "en");
    private static readonly RunLocal<Action?> Changed = new();
    private static readonly Lazy<Dictionary<(string Key, string Language), string[]>> Table = new(ReadTable);

    /// <summary>A two-letter code. Labels that show a <see cref="Phrase"/> follow it by themselves.</summary>
    public static string Language
    {
        get => Current.Value;
        set
        {
            if (value == Current.Value)
                return;
            Current.Value = value;
            foreach (var label in Stage.Root.FindAll<Label>())
                label.Translate();
            Guard.Raise(Changed.Value);
        }
    }

    /// <summary>Logs every look-up that finds nothing, not only the first of each key.</summary>
    public static bool Verbose { get; set; }

    public static event Action? LanguageChanged
    {
        add => Changed.Value += value;
        remove => Changed.Value -= value;
    }

    /// <summary>A text that follows the language, with the arguments put in for {0}, {1} and so on.</summary>
    public static Phrase Localized(string key, params object[] arguments) =>
        new(() => arguments.Length == 0 ? Get(key) : string.Format(Get(key), arguments));

    /// <summary>The plural form for the count, with the count put in for {0}.</summary>
    public static Phrase Counted(string key, int count) => new(() => string.Format(Get(key, count), count));

    public static bool Has(string key) => Table.Value.ContainsKey((key, Language));

    /// <summary>Null, and reported, when there is no such text.</summary>
    public static string? Find(string key, int count = 1)
    {
        if (Table.Value.TryGetValue((key, Language), out var forms))
            return forms[Math.Min(PluralForm(Language, Math.Abs((long)count)), forms.Length - 1)];

        Resources.ReportMissing("text", key);
        if (Verbose)
            Log.Info($"[Localization] No {Language} text for \"{key}\"");
        return null;
    }

    /// <summary>The key itself when there is no such text.</summary>
    public static string Get(string key, int count = 1) => Find(key, count) ?? key;

    internal static int PluralForm(string language, long count) =>
        language switch
        {
            "ru" when count % 100 is >= 11 and <= 14 => 2,
            "ru" => (count % 10) switch
            {
                1 => 0,
                >= 2 and <= 4 => 1,
                _ => 2,
            },
            "fr" => count <= 1 ? 0 : 1,
            _ => count == 1 ? 0 : 1,
        };

    private static Dictionary<(string, string), string[]> ReadTable()
    {
        Dictionary<(string, string), string[]> table = [];
        foreach (var file in Resources.List("Texts"))
        foreach (var (key, translations) in JObject.Parse(Resources.Text(file)!))
        foreach (var (language, text) in (JObject)translations!)
            table[(key, language)] = text is JArray forms ? [.. forms.Select(form => (string)form!)] : [(string)text!];
        return table;
    }
}
