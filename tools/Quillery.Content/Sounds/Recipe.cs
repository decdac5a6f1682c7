namespace Quillery.Content.Sounds;

/// <summary>A sound as a list of notes, and how to finish it.</summary>
/// <param name="Room">How much of the sound comes back from the room, from 0 to 1.</param>
/// <param name="Level">Decibels above the common loudness of the effects.</param>
/// <param name="LoopSeconds">The length after which the sound joins its own start; null if it plays once.</param>
internal sealed record Recipe(IReadOnlyList<Note> Notes, double Room, double Level, double? LoopSeconds);

/// <summary>A tone placed in time, in seconds, and between the speakers, from -1 to 1.</summary>
internal sealed record Note(Instrument Instrument, Tone Tone, double Start, double Gain, double Pan);

/// <summary>What an instrument is asked to play.</summary>
/// <param name="Bend">Semitones that the pitch slides by over <paramref name="Seconds" />.</param>
/// <param name="Ring">Multiplies the time that the instrument takes to die away.</param>
internal readonly record struct Tone(double Hertz, double Seconds, double Bend, double Ring)
{
    public double HertzAt(double time) =>
        Bend == 0 ? Hertz : Hertz * Math.Pow(2, Bend / 12 * Math.Min(time / Seconds, 1));
}
