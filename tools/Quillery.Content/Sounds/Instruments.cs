/*
 * Holds the table that turns an instrument name in a recipe into an object that can play tones.
 * RecipeReader looks names up through Named while it parses a part, and Synthesiser later calls
 * Play on the result.
 */
namespace Quillery.Content.Sounds;

/// <summary>The instruments that recipes can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// One object per name is shared by all notes. That works because Play keeps its state in
    /// locals, and Synthesiser relies on it to recognise equal notes by reference. A struck
    /// overtone lists pitch ratio, strength and decay in seconds: the marimba's second sounds at 4
    /// times the note's pitch, and its third, at 9.9 times, drops out for notes above about 1212
    /// Hz.
    /// </summary>
    private static readonly Dictionary<string, Instrument> All = new()
    {
        ["marimba"] = Struck(0.002, new(1, 1, 0.2), new(4, 0.22, 0.05), new(9.9, 0.04, 0.015)),
        ["kalimba"] = Struck(0.002, new(1, 1, 0.38), new(2, 0.12, 0.2), new(3, 0.05, 0.1), new(5.9, 0.1, 0.025)),
        ["bell"] = Struck(0.002, new(1, 1, 0.6), new(2, 0.22, 0.35), new(3.01, 0.09, 0.2), new(5.4, 0.05, 0.07)),
        ["coin"] = Struck(0.001, new(1, 1, 0.11), new(1.006, 0.4, 0.14), new(2.76, 0.3, 0.05), new(5.4, 0.1, 0.02)),
        ["wood"] = Struck(0.001, new(1, 1, 0.02), new(2.3, 0.4, 0.01), new(3.9, 0.16, 0.005)),
        ["drum"] = Struck(0.002, new(1, 1, 0.05), new(1.6, 0.4, 0.03), new(2.7, 0.25, 0.016)),
        ["bubble"] = Struck(0.004, new(1, 1, 0.04), new(2, 0.1, 0.02)),
        ["harp"] = Struck(
            0.004,
            new(1, 1, 0.55),
            new(2, 0.36, 0.3),
            new(3, 0.15, 0.18),
            new(4, 0.06, 0.1),
            new(5, 0.03, 0.06)
        ),
        ["piano"] = Struck(
            0.006,
            new(1, 0.7, 0.95),
            new(1.0015, 0.3, 0.6),
            new(2.001, 0.3, 0.6),
            new(3.004, 0.11, 0.36),
            new(4.009, 0.05, 0.22),
            new(5.018, 0.02, 0.14)
        ),
        ["pad"] = new HeldInstrument(attack: 0.9, release: 1.1, vibrato: 0.0008, chorus: 0.45, [0.7, 0.22, 0.1, 0.04]),
        ["flute"] = new HeldInstrument(attack: 0.06, release: 0.14, vibrato: 0.004, chorus: 0, [1, 0.2, 0.08, 0.02]),
        ["air"] = new AirInstrument(crest: 0.4, width: 0.7),
        ["puff"] = new AirInstrument(crest: 0.03, width: 1.3),
    };

    /// <summary>
    /// Names are case-sensitive. The exception has to be a FormatException, because that is what
    /// RecipeReader catches to add the line number.
    /// </summary>
    public static Instrument Named(string name) =>
        All.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument \"{name}\".");

    private static StruckInstrument Struck(double attack, params Overtone[] overtones) => new(attack, overtones);
}
