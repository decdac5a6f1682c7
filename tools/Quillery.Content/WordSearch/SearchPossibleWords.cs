/*
 * Reads a word list and numbered level files, and writes a JSON object that maps each distinct set
 * of letters to the words it can spell. Run loads both lists through WithoutDuplicates, which logs
 * repeats, then matches them by counting letters. Words and letters are both upper-cased before
 * they meet, so case in the input doesn't matter.
 */
using System.Diagnostics;
using Newtonsoft.Json;

namespace Quillery.Content.WordSearch;

/// <summary>Lists the words that can be spelled from the letters of each level in a folder of hand-made levels.</summary>
internal sealed class SearchPossibleWords(TextWriter log)
{
    public void Run(string wordsFile, string levelsFolder, string outputFile)
    {
        var stopwatch = Stopwatch.StartNew();
        var words = LoadWords(wordsFile);
        var lettersKeys = LoadLettersKeys(levelsFolder);
        var wordsToLetterKey = FoundPossibleWordsForKey(words, lettersKeys);
        File.WriteAllText(outputFile, JsonConvert.SerializeObject(wordsToLetterKey));
        log.WriteLine($"For count: {lettersKeys.Count}");
        log.WriteLine(
            $"Generate Complete!\nwords count: {wordsToLetterKey.Count}\ntime: {stopwatch.Elapsed:hh\\:mm\\:ss\\.ff}"
        );
    }

    private static OrderedDictionary<string, List<string>> FoundPossibleWordsForKey(
        List<string> words,
        List<string> lettersKeys
    )
    {
        var found = new OrderedDictionary<string, List<string>>();
        // Sorting the letters makes anagrams one key: levels with "tac" and "Cat" both become
        // "ACT". Distinct must follow the sorting, as Add throws on a key it already holds.
        foreach (var key in lettersKeys.Select(letters => string.Concat(letters.ToUpperInvariant().Order())).Distinct())
        {
            var fitting = words.FindAll(word => word.Length <= key.Length && Fits(word, key));
            if (fitting.Count > 0)
                found.Add(key, fitting);
        }
        return found;
    }

    /// <summary>
    /// Compares counts, so a letter can be used only as often as the key holds it: "TEE" fits
    /// "EEST", but "SEES" needs a second S and doesn't.
    /// </summary>
    private static bool Fits(string word, string key) =>
        word.All(letter => word.AsSpan().Count(letter) <= key.AsSpan().Count(letter));

    // A blank line is no word, though it would fit every set of letters.
    private List<string> LoadWords(string filePath) =>
        WithoutDuplicates(
            File.ReadLines(filePath).Where(line => line.Length > 0).Select(line => line.ToUpperInvariant()),
            "Duplicate word: "
        );

    /// <summary>
    /// The number of files sets the highest id: three files mean id_1 to id_3. A gap in the numbers
    /// or a stray file makes this ask for a file that isn't there, which throws.
    /// </summary>
    private List<string> LoadLettersKeys(string folder) =>
        WithoutDuplicates(
            Enumerable
                .Range(1, Directory.GetFiles(folder).Length)
                .Select(i => ReadLetters(Path.Combine(folder, $"id_{i}_en.json"))),
            "Duplicate letters key: "
        );

    private static string ReadLetters(string file) =>
        JsonConvert.DeserializeObject<LevelInfo>(File.ReadAllText(file))?.Letters
        ?? throw new InvalidDataException($"{file} has no \"letters\".");

    /// <summary>
    /// Keeps the first of equal texts, in input order.
    /// </summary>
    private List<string> WithoutDuplicates(IEnumerable<string> texts, string warning)
    {
        var (seen, kept) = (new HashSet<string>(), new List<string>());
        foreach (var text in texts)
        {
            if (seen.Add(text))
                kept.Add(text);
            else
                log.WriteLine(warning + text);
        }
        return kept;
    }

    /// <summary>A level's letters as its file holds them.</summary>
    private sealed record LevelInfo(string? Letters);
}
