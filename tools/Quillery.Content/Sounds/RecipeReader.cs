/*
 * Parses the text of a sound recipe into a Recipe. Read feeds the lines one by one to ReadLine,
 * which either changes a setting or passes an instrument's part to ReadPart, where steps become
 * notes timed in seconds. Settings and notes gather in the fields of a reader made for that one
 * text. Tempo affects just the lines below it, while the last room, level and loop apply to the
 * whole sound. Bad input surfaces as a FormatException.
 */
namespace Quillery.Content.Sounds;

/// <summary>Reads the notation described in content/sounds/README.md.</summary>
internal sealed class RecipeReader
{
    /// <summary>
    /// A letter's position is its distance in semitones above C, the spaces standing for the
    /// sharps: D is 2, E is 4, F is 5.
    /// </summary>
    private const string NoteNames = "C D EF G A B";
    private const double LongestSeconds = 300;

    private readonly List<Note> _notes = [];

    // Seeded, so that a recipe always bakes to the same bytes.
    private readonly Random _random = new(1);
    /// <summary>
    /// Seconds per beat, so 60 beats a minute until a tempo line says otherwise.
    /// </summary>
    private double _beat = 1;
    private double _room = 0.15;
    private double _level;
    private double? _loopSeconds;

    public static Recipe Read(string text)
    {
        var reader = new RecipeReader();
        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                reader.ReadLine(line.Split('#')[0]);
            }
            catch (FormatException exception)
            {
                throw new FormatException($"line {index + 1}: {exception.Message}");
            }
        }
        if (reader._notes.Count == 0)
            throw new FormatException("The recipe has no notes.");
        // Without a loop the comparison with null is false, so the check passes. It runs on final
        // start times, which include any random delay from the loose option.
        if (reader._notes.Any(note => note.Start >= reader._loopSeconds))
            throw new FormatException("A note starts after the end of the loop.");
        return new Recipe(reader._notes, reader._room, reader._level, reader._loopSeconds);
    }

    private void ReadLine(string line)
    {
        // A part has exactly one colon with at least one word before it. Anything else falls
        // through to the settings below.
        if (line.Split(':') is [var head, var steps] && Words(head) is [var instrument, .. var options])
        {
            ReadPart(Instruments.Named(instrument), options, Steps(steps));
            return;
        }
        switch (Words(line))
        {
            case []:
                break;
            case ["tempo", var value]:
                _beat = 60 / Number(value, 20, 400);
                break;
            case ["room", var value]:
                _room = Number(value, 0, 1);
                break;
            case ["level", var value]:
                _level = Number(value, -30, 6);
                break;
            case ["loop", var value]:
                // The value is in beats, converted with the tempo set so far. At tempo 120 a beat
                // is 0.5 s, so up to 600 beats are accepted.
                _loopSeconds = Number(value, 1, LongestSeconds / _beat) * _beat;
                break;
            default:
                throw new FormatException($"\"{line.Trim()}\" is neither a setting nor a part.");
        }
    }

    private void ReadPart(Instrument instrument, string[] words, string[] steps)
    {
        var options = new Dictionary<string, string>();
        foreach (var word in words)
            if (word.Split('=') is not [var name, var value] || !options.TryAdd(name, value))
                throw new FormatException($"\"{word}\" is not an option, or repeats one.");

        // Taking an option out as it is read means that whatever remains afterwards is an unknown
        // name.
        double Option(string name, double fallback, double least, double most) =>
            options.Remove(name, out var value) ? Number(value, least, most) : fallback;

        var starts = options.Remove("at", out var list) ? list.Split(',') : ["0"];
        var step = Option("step", 0.1, 0.001, 16) * _beat;
        var (gain, fade) = (Option("gain", 1, 0.001, 4), Option("fade", 1, 0, 4));
        var (bend, ring) = (Option("bend", 0, -48, 48), Option("ring", 1, 0.05, 4));
        var (pan, loose) = (Option("pan", 0, -1, 1), Option("loose", 0, 0, 1));
        if (options.Count > 0)
            throw new FormatException($"There is no option \"{options.Keys.First()}\".");

        // The whole part is repeated at each start. Every note takes three random draws, even when
        // loose is 0, so adding or moving a note changes the looseness of those after it.
        foreach (var start in starts.Select(beats => Number(beats, 0, LongestSeconds / _beat) * _beat))
        foreach (var (index, chord) in steps.Index().Where(entry => entry.Item is not ("." or "-")))
        foreach (var name in chord.Split('+'))
        {
            // Dashes directly after a note lengthen it: "C4 - - ." holds C4 for three steps.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            // Gain slides from 1 at the first step to fade at the last: with five steps and a fade
            // of 0.5, the third gets 0.75. The inner Max avoids dividing zero by zero when there
            // is a single step.
            var faded = double.Lerp(1, fade, index / Math.Max(steps.Length - 1.0, 1));
            _notes.Add(
                new Note(
                    instrument,
                    new Tone(Hertz(name), held * step, bend, ring),
                    start + (index + loose * loose * _random.NextDouble()) * step,
                    gain * faded * (1 - loose * _random.NextDouble()),
                    Math.Clamp(pan + loose * (2 * _random.NextDouble() - 1), -1, 1)
                )
            );
        }
    }

    private static string[] Steps(string text)
    {
        var bars = text.Split('|').Select(Words).ToList();
        return bars.All(bar => bar.Length == bars[0].Length)
            ? [.. bars.SelectMany(bar => bar)]
            : throw new FormatException("The bars differ in length.");
    }

    /// <summary>There are no sharps or flats, which keeps every sound in one key.</summary>
    private static double Hertz(string name)
    {
        if (name is not [>= 'A' and <= 'G', >= '1' and <= '8'])
            throw new FormatException($"\"{name}\" is not a note.");
        // C5 gives 0 - 9 + 12 = 3 semitones above A4, hence about 523 Hz.
        var aboveA4 = NoteNames.IndexOf(name[0]) - NoteNames.IndexOf('A') + 12 * (name[1] - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }

    /// <summary>
    /// NaN fails both comparisons and is refused too.
    /// </summary>
    private static double Number(string text, double least, double most) =>
        double.TryParse(text, out var value) && value >= least && value <= most
            ? value
            : throw new FormatException($"\"{text}\" is not a number from {least} to {most}.");

    /// <summary>
    /// A null separator splits on any white space, which also removes the carriage return of
    /// Windows line endings.
    /// </summary>
    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
