using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Saving;
using static Quillery.Play.GameController;

namespace Quillery.Playtest.Soak;

/// <summary>One way to damage one file of the data folder.</summary>
/// <param name="Text">What the file then holds; null for a folder in its place.</param>
internal sealed partial record Harm(string File, string What, string? Text)
{
    private static readonly string[] WrongValues = ["null", "\"x\"", "[]", "{}", "[null]", "1e300"];
    private static readonly string[] WrongNumbers = ["2147483647", "-2147483648", "-1"];
    private static readonly string[] WrongLongNumbers = ["9223372036854775807", "3155378975999999999"];
    private static readonly string[] WrongDates = ["\"0001-01-01T00:00:00\"", "\"9999-12-31T23:59:59\""];

    /// <summary>Twice the largest file that the game reads from its data folder.</summary>
    private const int Oversized = 2 << 20;

    public static IEnumerable<Harm> All(string file, string text)
    {
        yield return new(file, "a folder in its place", null);
        yield return new(file, "emptied", "");
        yield return new(file, "zeroed", new string('\0', text.Length));
        yield return new(file, "cut in half", text[..(text.Length / 2)]);
        yield return new(file, "cut short by a byte", text[..Math.Max(text.Length - 1, 0)]);
        foreach (var value in WrongValues)
            yield return new(file, $"= {value}", value);
        foreach (var harm in Grown(file, text))
            yield return harm;

        // Beside a sound save, the backup's entries are never read.
        if (file == SaveFile.BackupName)
            yield break;

        // The members of a list are alike, so one of them stands for all.
        var inside = Parse(text) is { } root ? Inside(root).DistinctBy(it => Index().Replace(it.What, "")) : [];
        foreach (var (what, damaged) in inside)
            yield return new(file, what, damaged);
    }

    public override string ToString() => $"{File} {What}";

    /// <summary>The file made too large to read: by an entry that the game does not know, and by mere white space.</summary>
    private static IEnumerable<Harm> Grown(string file, string text)
    {
        yield return new(file, "padded with 2 MB of white space", text + new string(' ', Oversized));
        if (Parse(text) is not JObject root)
            yield break;

        root["unknown"] = new string('x', Oversized);
        yield return new(file, "grown by an unknown entry of 2 MB", root.ToString(Formatting.None));
        if (file != SaveFile.Name)
            yield break;

        // Well-formed, and yet no save that the game wrote: it holds no progress.
        yield return new(file, "= {\"a\":1}", "{\"a\":1}");
        root.Remove("unknown");
        root.Remove(GameControllerData.SaveId);
        yield return new(file, $"without {GameControllerData.SaveId}", root.ToString(Formatting.None));
    }

    /// <summary>Each value in the tree, made wrong in turn. A text that holds JSON is a tree too.</summary>
    private static IEnumerable<(string What, string Text)> Inside(JToken root)
    {
        foreach (var token in (root as JContainer)?.Descendants().Where(token => token is not JProperty) ?? [])
        {
            foreach (var value in Replacements(token))
                yield return ($"{token.Path} = {value}", With(token, new JRaw(value)));
            // A key lost, as by an editor or an older writer: the reader would give its member the default.
            if (token.Parent is JProperty)
                yield return ($"{token.Path} removed", Without(token));
            if (token.Type != JTokenType.String || Parse((string)token!) is not { } nested)
                continue;

            foreach (var value in Replacements(nested))
                yield return ($"{token.Path} > {value}", With(token, value));
            foreach (var (what, text) in Inside(nested))
                yield return ($"{token.Path} > {what}", With(token, text));
        }

        string Without(JToken token)
        {
            var copy = root.DeepClone();
            copy.SelectToken(token.Path)!.Parent!.Remove();
            return copy.ToString(Formatting.None);
        }

        string With(JToken token, JToken value)
        {
            var copy = root.DeepClone();
            copy.SelectToken(token.Path)!.Replace(value);
            return copy.ToString(Formatting.None);
        }
    }

    private static string[] Replacements(JToken token) =>
        token.Type switch
        {
            JTokenType.Integer when (long)token > int.MaxValue => ["null", "-1", .. WrongLongNumbers],
            JTokenType.Integer => ["null", "\"x\"", .. WrongNumbers],
            JTokenType.Float => ["null", "1e300", "-1e300"],
            JTokenType.Boolean => ["\"x\""],
            JTokenType.String when DateTime.TryParse((string)token!, out _) => ["null", "\"x\"", .. WrongDates],
            JTokenType.Array => ["null", "{}", "[]", "[null]"],
            JTokenType.Object => ["null", "{}", "[]"],
            _ => ["null", "\"x\"", "{}"],
        };

    private static JToken? Parse(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text))
            {
                DateParseHandling = DateParseHandling.None,
            };
            var token = JToken.Load(reader);
            return reader.Read() ? null : token;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    [GeneratedRegex(@"\[\d+\]")]
    private static partial Regex Index();
}
