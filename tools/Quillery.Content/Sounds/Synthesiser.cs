/*
 * Renders a Recipe to a finished stereo Wave. Mix plays the notes into a buffer with spare length
 * for the reverberation, which Room.Add then writes in place. Fold or Trim settles the length, and
 * only then is loudness measured, since both change the samples.
 */
namespace Quillery.Content.Sounds;

/// <summary>Plays a recipe's notes in a room and brings the result to the recipe's loudness.</summary>
internal static class Synthesiser
{
    private const double EffectLoudness = -19;

    /// <summary>Well under full scale, because the game plays several sounds at once.</summary>
    private const double HighestPeak = 0.5;
    private const double InaudibleShareOfPeak = 0.002;
    private const double FadeOutSeconds = 0.02;

    public static Wave Render(Recipe recipe)
    {
        var wave = Mix(recipe);
        Room.Add(wave, recipe.Room);
        wave = recipe.LoopSeconds is { } seconds ? Fold(wave, Wave.Frames(seconds)) : Trim(wave);

        var wanted = Math.Pow(10, (EffectLoudness + recipe.Level - wave.Loudness()) / 20);
        // Wanted is a ratio from decibels: 6 dB too quiet gives about 2. The peak limit wins over
        // the wanted loudness.
        var gain = (float)Math.Min(wanted, HighestPeak / wave.Peak());
        // A silent wave has a peak of 0, which makes the gain infinite or otherwise not normal.
        if (!float.IsNormal(gain))
            throw new InvalidDataException("The recipe is silent.");
        foreach (var channel in wave.Channels)
            for (var i = 0; i < channel.Length; i++)
                channel[i] *= gain;
        return wave;
    }

    private static Wave Mix(Recipe recipe)
    {
        // Notes that share instrument and tone are synthesised once; start, gain and pan are
        // applied per note below.
        var played = recipe
            .Notes.Select(note => (note.Instrument, note.Tone))
            .Distinct()
            .ToDictionary(key => key, key => key.Instrument.Play(key.Tone));
        var length =
            recipe.Notes.Max(note => Wave.Frames(note.Start) + played[(note.Instrument, note.Tone)].Length)
            + Wave.Frames(Room.TailSeconds(recipe.Room));
        var wave = new Wave(new float[length], new float[length]);
        foreach (var note in recipe.Notes)
        {
            var (samples, start) = (played[(note.Instrument, note.Tone)], Wave.Frames(note.Start));
            // Equal-power panning: -1 is all left, 1 all right, and 0 gives both sides about
            // 0.707.
            var (right, left) = Math.SinCos((note.Pan + 1) * Math.PI / 4);
            for (var i = 0; i < samples.Length; i++)
            {
                wave.Left[start + i] += (float)(samples[i] * note.Gain * left);
                wave.Right[start + i] += (float)(samples[i] * note.Gain * right);
            }
        }
        return wave;
    }

    /// <summary>Lays what still rings at the end of a loop over its start, so that the join cannot be heard.</summary>
    private static Wave Fold(Wave wave, int length)
    {
        var loop = new Wave(new float[length], new float[length]);
        // The remainder wraps as often as needed: with a 4 s loop, sound at 9 s lands at 1 s.
        for (var i = 0; i < wave.Length; i++)
        {
            loop.Left[i % length] += wave.Left[i];
            loop.Right[i % length] += wave.Right[i];
        }
        return loop;
    }

    private static Wave Trim(Wave wave)
    {
        var inaudible = wave.Peak() * InaudibleShareOfPeak;
        var fade = Wave.Frames(FadeOutSeconds);
        // The later of the two channels decides. In a silent wave the index is -1, and the clamp
        // below still leaves enough samples to fade.
        var lastHeard = wave.Channels.Max(channel => Array.FindLastIndex(channel, s => Math.Abs(s) > inaudible));
        var length = Math.Clamp(lastHeard + fade, fade, wave.Length);
        var trimmed = new Wave(wave.Left[..length], wave.Right[..length]);
        // Working back from the end, the last sample is multiplied by 0.
        foreach (var channel in trimmed.Channels)
            for (var i = 0; i < fade; i++)
                channel[length - 1 - i] *= (float)i / fade;
        return trimmed;
    }
}
