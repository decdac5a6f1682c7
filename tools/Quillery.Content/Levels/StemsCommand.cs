using System.CommandLine;
using System.Diagnostics;
using System.Text;

namespace Quillery.Content.Levels;

/// <summary>
/// Remakes the stems lists, which say what each board word may be a form of, from the hunspell dictionaries: they
/// are the referee of what counts as two forms of one word, apart from the generator's own ending rules.
/// </summary>
/// <remarks>
/// Board words are spelled without the accents that the dictionaries need, so each one is looked up in every
/// spelling that it may stand for. English has no stems list: its dictionary's stems join words that are not forms
/// of one another, such as "beer" and "bee" or "reset" and "set", and its ending rules suffice.
/// </remarks>
internal static class StemsCommand
{
    private static readonly StemSource[] Sources =
    [
        new(
            "es",
            "es_ES",
            "hunspell-es 1:7.5.0-1 (GPL-3+, LGPL-3+ or MPL-1.1+, © Santiago Bosio)",
            SpanishSpellings,
            "ñ"
        ),
        new("fr", "fr_FR", "hunspell-fr 1:7.0-1 (MPL-2.0, © Dicollecte contributors)", FrenchSpellings),
        new("de", "de_DE", "hunspell-de-de 20161207-11 (GPL-2+, © Björn Jacke)", GermanSpellings, "äöü"),
        new(
            "ru",
            "ru_RU",
            "hunspell-ru 1:7.5.0-1 (BSD-style licence, © 1997–2008 Alexander I. Lebedev)",
            RussianSpellings
        ),
    ];

    private const int MostFrenchAccents = 3;

    public static Command Create()
    {
        var words = WordLists.FolderOption();
        var command = new Command("stems", "Remakes the stems lists of the board words with hunspell.") { words };
        command.SetAction(parsed =>
        {
            var folder = parsed.GetRequiredValue(words);
            Sources.AsParallel().ForAll(source => Write(source, folder));
        });
        return command;
    }

    private static void Write(StemSource source, string folder)
    {
        var board = WordLists.Lines(folder, source.Code, "board").Distinct().ToList();
        var spellings = board.SelectMany(source.Spellings).Distinct().ToList();
        var stems = Stems(source.Dictionary, spellings)
            .Where(pair => pair.Stem.All(char.IsLetter))
            .ToLookup(pair => Fold(pair.Spelling, source.Kept), pair => Fold(pair.Stem, source.Kept));
        var lines = board.Select(word =>
            string.Join(
                ' ',
                stems[word].Where(stem => stem != word).Distinct().Order(StringComparer.Ordinal).Prepend(word)
            )
        );
        File.WriteAllLines(
            Path.Combine(folder, $"{source.Code}.{Lemmas.List}.txt"),
            [
                $"# Each board word, then the words that it may be a form of, as `hunspell -d {source.Dictionary} -s` gives them",
                "# for the word and for its spellings with accents. From the hunspell dictionary of Debian",
                $"# {source.Origin}; made with the content tool's `stems` command.",
                .. lines,
            ]
        );
        Console.WriteLine(
            $"{source.Code}: {board.Count} board words, {board.Count(word => stems[word].Any(stem => stem != word))} with other stems"
        );
    }

    private static List<(string Spelling, string Stem)> Stems(string dictionary, List<string> spellings)
    {
        var start = new ProcessStartInfo("hunspell", ["-d", dictionary, "-s"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            StandardInputEncoding = new UTF8Encoding(false),
            StandardOutputEncoding = Encoding.UTF8,
        };
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var hunspell = Process.Start(start)!;
        var feeding = Task.Run(() =>
        {
            foreach (var spelling in spellings)
                hunspell.StandardInput.WriteLine(spelling);
            hunspell.StandardInput.Close();
        });
        var found = new List<(string, string)>();
        while (hunspell.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split(' ') is [var spelling, var stem])
                found.Add((spelling, stem));
        }
        feeding.Wait();
        hunspell.WaitForExit();
        if (hunspell.ExitCode != 0)
            throw new InvalidOperationException($"hunspell -d {dictionary} failed");
        return found;
    }

    private const string MarkedLetters = "àáâäçèéêëìíîïñòóôöùúûüÿ";
    private const string PlainLetters = "aaaaceeeeiiiinoooouuuuy";

    /// <summary>Lower case, spelled as the board lists spell: ss for ß, е for ё, and no marks but the kept ones.</summary>
    private static string Fold(string word, string kept) =>
        string.Concat(
            word.ToLowerInvariant()
                .Replace("ß", "ss")
                .Replace("œ", "oe")
                .Replace("æ", "ae")
                .Select(letter =>
                    letter == 'ё' ? 'е'
                    : kept.Contains(letter) || MarkedLetters.IndexOf(letter) < 0 ? letter
                    : PlainLetters[MarkedLetters.IndexOf(letter)]
                )
        );

    // Spanish writes one accent at most, and ü only after g.
    private static IEnumerable<string> SpanishSpellings(string word) =>
        Spellings(
            word,
            1,
            letter =>
                letter switch
                {
                    'a' => "á",
                    'e' => "é",
                    'i' => "í",
                    'o' => "ó",
                    'u' => "úü",
                    _ => "",
                }
        );

    private static IEnumerable<string> FrenchSpellings(string word) =>
        Spellings(
            word,
            MostFrenchAccents,
            letter =>
                letter switch
                {
                    'a' => "àâ",
                    'e' => "éèêë",
                    'i' => "îï",
                    'o' => "ô",
                    'u' => "ùûü",
                    'c' => "ç",
                    _ => "",
                }
        );

    // Nouns are capitalised; ß was written ss.
    private static IEnumerable<string> GermanSpellings(string word) =>
        from spelling in SharpS(word).Prepend(word)
        from cased in new[] { spelling, char.ToUpperInvariant(spelling[0]) + spelling[1..] }
        select cased;

    private static IEnumerable<string> SharpS(string word)
    {
        for (
            var at = word.IndexOf("ss", StringComparison.Ordinal);
            at >= 0;
            at = word.IndexOf("ss", at + 1, StringComparison.Ordinal)
        )
            yield return word[..at] + "ß" + word[(at + 2)..];
    }

    private static IEnumerable<string> RussianSpellings(string word) =>
        Spellings(word, 1, letter => letter == 'е' ? "ё" : "");

    /// <summary>The word and each spelling of it with up to <paramref name="most"/> letters marked.</summary>
    private static IEnumerable<string> Spellings(string word, int most, Func<char, string> marks)
    {
        IEnumerable<string> From(string spelling, int start, int left)
        {
            yield return spelling;
            if (left == 0)
                yield break;
            for (var i = start; i < spelling.Length; i++)
            {
                foreach (var mark in marks(spelling[i]))
                {
                    foreach (var marked in From(spelling[..i] + mark + spelling[(i + 1)..], i + 1, left - 1))
                        yield return marked;
                }
            }
        }
        return From(word, 0, most);
    }

    /// <summary>A language's hunspell dictionary and the spellings that a board word may stand for in it.</summary>
    private sealed record StemSource(
        string Code,
        string Dictionary,
        string Origin,
        Func<string, IEnumerable<string>> Spellings,
        string Kept = ""
    );
}
