using System.Collections;
using Newtonsoft.Json;

namespace Quillery.Levels;

/// <summary>
/// A language's dictionary: the words that count as extra words when they are not on the board, in lower case. Some
/// languages have a quarter of a million forms, so they are held packed: a byte a letter, sorted, in one buffer.
/// </summary>
internal sealed class WordsList : IReadOnlyCollection<string>
{
    public const string Folder = "Dictionary";

    /// <summary>Words are spelt on the stack; no dictionary holds one near as long.</summary>
    private const int LongestWord = 128;

    /// <summary>The letters, in the order of their codes, which is theirs, so that codes sort as the words do.</summary>
    private readonly char[] _alphabet;
    private readonly byte[] _letters;

    /// <summary>Where each word begins in <see cref="_letters"/>, with the end of the last one after them.</summary>
    private readonly int[] _starts;

    private WordsList(char[] alphabet, byte[] letters, int[] starts) =>
        (_alphabet, _letters, _starts) = (alphabet, letters, starts);

    public static WordsList Empty { get; } = new([], [], [0]);

    public int Count => _starts.Length - 1;

    /// <summary>Reads the language's word file, a JSON object whose "words" are its words.</summary>
    public static WordsList Load(Lang language)
    {
        var path = $"{Folder}/words_{language.Code()}";
        var file =
            Resources.Find(path, ".json") ?? throw new FileNotFoundException($"The resource \"{path}\" is missing.");
        using var text = File.OpenText(file);
        return Read(text, (int)new FileInfo(file).Length);
    }

    /// <summary>From the text of a word file, one word at a time.</summary>
    /// <param name="mostLetters">As many letters as the words can have in all, or more: the text's length will do.</param>
    public static WordsList Read(TextReader text, int mostLetters)
    {
        var packer = new Packer(mostLetters);
        using var reader = new JsonTextReader(text) { DateParseHandling = DateParseHandling.None };
        var inWords = false;
        while (reader.Read())
            if (reader is { TokenType: JsonToken.PropertyName, Depth: 1, Value: string name })
                inWords = name == "words";
            else if (inWords && reader is { TokenType: JsonToken.String, Depth: 2, Value: string word })
                packer.Add(
                    word.Length <= LongestWord
                        ? word
                        : throw new InvalidDataException($"A word list holds a word over {LongestWord} letters long.")
                );
        return packer.Finish();
    }

    public bool Contains(string word)
    {
        if (word.Length is 0 or > LongestWord)
            return false;
        Span<byte> codes = stackalloc byte[word.Length];
        for (var i = 0; i < word.Length; i++)
        {
            var code = Array.BinarySearch(_alphabet, char.ToLowerInvariant(word[i]));
            if (code < 0)
                return false;
            codes[i] = (byte)code;
        }
        var (low, high) = (0, Count - 1);
        while (low <= high)
        {
            var middle = (low + high) / 2;
            var order = WordAt(middle).SequenceCompareTo(codes);
            if (order == 0)
                return true;
            (low, high) = order < 0 ? (middle + 1, high) : (low, middle - 1);
        }
        return false;
    }

    public IEnumerator<string> GetEnumerator()
    {
        for (var i = 0; i < Count; i++)
            yield return Spell(i);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private ReadOnlySpan<byte> WordAt(int index) => _letters.AsSpan(_starts[index].._starts[index + 1]);

    private string Spell(int index) =>
        string.Create(
            _starts[index + 1] - _starts[index],
            (this, index),
            (letters, state) =>
            {
                var codes = state.Item1.WordAt(state.index);
                for (var i = 0; i < codes.Length; i++)
                    letters[i] = state.Item1._alphabet[codes[i]];
            }
        );

    /// <summary>Packs words as they are read, and then sorts them and drops repeats.</summary>
    private sealed class Packer(int textLength)
    {
        private const int MostLetters = byte.MaxValue + 1;

        // The caller's bound on the letters, so that the buffer is never outgrown.
        private readonly byte[] _letters = new byte[textLength];
        private readonly List<int> _starts = [0];
        private readonly Dictionary<char, byte> _codes = [];

        public void Add(ReadOnlySpan<char> word)
        {
            if (word.IsEmpty)
                return;
            var start = _starts[^1];
            foreach (var letter in word)
            {
                var lower = char.ToLowerInvariant(letter);
                if (!_codes.TryGetValue(lower, out var code))
                {
                    if (_codes.Count == MostLetters)
                        throw new InvalidDataException($"A word list uses more than {MostLetters} letters.");
                    _codes[lower] = code = (byte)_codes.Count;
                }
                _letters[start++] = code;
            }
            _starts.Add(start);
        }

        public WordsList Finish()
        {
            var alphabet = _codes.Keys.Order().ToArray();
            Span<byte> recode = stackalloc byte[MostLetters];
            foreach (var (letter, code) in _codes)
                recode[code] = (byte)Array.BinarySearch(alphabet, letter);
            var length = _starts[^1];
            for (var i = 0; i < length; i++)
                _letters[i] = recode[_letters[i]];

            var order = Enumerable.Range(0, _starts.Count - 1).ToArray();
            if (!IsSortedWithoutRepeats())
                Array.Sort(order, (a, b) => WordAt(a).SequenceCompareTo(WordAt(b)));

            var (letters, starts) = (new byte[length], new List<int>(_starts.Count) { 0 });
            var packed = 0;
            foreach (var (i, word) in order.Index())
            {
                if (i > 0 && WordAt(order[i - 1]).SequenceEqual(WordAt(word)))
                    continue;
                WordAt(word).CopyTo(letters.AsSpan(packed));
                starts.Add(packed += WordAt(word).Length);
            }
            return new(alphabet, packed == length ? letters : letters[..packed], [.. starts]);
        }

        private bool IsSortedWithoutRepeats()
        {
            for (var i = 1; i < _starts.Count - 1; i++)
                if (WordAt(i - 1).SequenceCompareTo(WordAt(i)) >= 0)
                    return false;
            return true;
        }

        private ReadOnlySpan<byte> WordAt(int index) => _letters.AsSpan(_starts[index].._starts[index + 1]);
    }
}
