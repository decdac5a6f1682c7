namespace Quillery.Content.Sounds;

/// <summary>Turns a tone into samples that start and end in silence.</summary>
internal abstract class Instrument
{
    /// <summary>After this many of its decay times a vibration is 60 dB down.</summary>
    protected const double DecaysToSilence = 7;

    /// <summary>Overtones above this are left out: they would sound harsh, or alias.</summary>
    protected const double HighestHertz = 12_000;

    public abstract float[] Play(Tone tone);

    protected static float[] Silence(double seconds) => new float[Wave.Frames(seconds)];

    /// <summary>Rises smoothly from 0 to 1, and stays there.</summary>
    protected static double Ease(double progress) => progress >= 1 ? 1 : progress * progress * (3 - 2 * progress);
}

/// <summary>One vibration of a struck thing: its pitch over the note's, its strength, its decay time in seconds.</summary>
internal readonly record struct Overtone(double Ratio, double Gain, double Decay);

/// <summary>A bar, bell or string that is struck and left to ring.</summary>
internal sealed class StruckInstrument(double attack, params Overtone[] overtones) : Instrument
{
    public override float[] Play(Tone tone)
    {
        // As on real instruments, low notes ring longer than high ones.
        var ring = tone.Ring * Math.Pow(523 / tone.Hertz, 0.3);
        var samples = Silence(overtones.Max(overtone => overtone.Decay) * ring * DecaysToSilence);
        var highest = Math.Max(tone.Hertz, tone.HertzAt(tone.Seconds));
        foreach (var (ratio, gain, decay) in overtones.Where(overtone => overtone.Ratio * highest < HighestHertz))
        {
            var (phase, strength, loss) = (0.0, gain, Math.Exp(-1 / (decay * ring * Wave.Rate)));
            var frames = Math.Min(samples.Length, Wave.Frames(decay * ring * DecaysToSilence));
            for (var i = 0; i < frames; i++, strength *= loss)
            {
                var time = (double)i / Wave.Rate;
                samples[i] += (float)(Math.Sin(phase) * strength * Ease(time / attack));
                phase += Math.Tau * ratio * tone.HertzAt(time) / Wave.Rate;
            }
        }
        return samples;
    }
}

/// <summary>A blown or bowed voice that sounds for as long as its note is held.</summary>
/// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
/// <param name="chorus">The strength of a second, slightly sharp player.</param>
internal sealed class HeldInstrument(double attack, double release, double vibrato, double chorus, double[] harmonics)
    : Instrument
{
    private const double VibratoHertz = 4.8;
    private const double VibratoOnset = 0.6;
    private const double ChorusSharpness = 1.003;

    public override float[] Play(Tone tone)
    {
        var tail = release * tone.Ring;
        var samples = Silence(tone.Seconds + tail);
        var phase = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / Wave.Rate;
            var swell = Ease(time / attack) * Ease((tone.Seconds + tail - time) / tail);
            samples[i] = (float)(swell * (Voice(phase) + chorus * Voice(phase * ChorusSharpness)));
            var waver = 1 + vibrato * Ease(time / VibratoOnset) * Math.Sin(Math.Tau * VibratoHertz * time);
            phase += Math.Tau * tone.HertzAt(time) * waver / Wave.Rate;
        }
        return samples;
    }

    // Each harmonic follows from the two below it, which saves a sine apiece.
    private double Voice(double phase)
    {
        var (current, cosine) = Math.SinCos(phase);
        var (sum, previous) = (0.0, 0.0);
        foreach (var gain in harmonics)
        {
            sum += gain * current;
            (previous, current) = (current, 2 * cosine * current - previous);
        }
        return sum;
    }
}

/// <summary>Moving air: noise narrowed to a band round the note, lasting as long as the note is held.</summary>
/// <param name="crest">The share of the note that passes before it is loudest.</param>
/// <param name="width">The band's width over its pitch.</param>
internal sealed class AirInstrument(double crest, double width) : Instrument
{
    public override float[] Play(Tone tone)
    {
        var samples = Silence(tone.Seconds);
        var random = new Random((int)tone.Hertz);
        var (first, second) = (new BandFilter(), new BandFilter());
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (double)i / samples.Length;
            var hertz = Math.Min(tone.HertzAt(progress * tone.Seconds), HighestHertz);
            var tuning = Math.Tan(Math.PI * hertz / Wave.Rate);
            var noise = second.Pass(first.Pass(2 * random.NextDouble() - 1, tuning, width), tuning, width);
            var swell = progress < crest ? Ease(progress / crest) : Math.Pow((1 - progress) / (1 - crest), 3);
            // A narrower band lets less noise through; this evens that out.
            samples[i] = (float)(noise * swell * 0.6 / Math.Sqrt(tuning * width));
        }
        return samples;
    }

    /// <summary>A state-variable band-pass filter, which stays stable while it is swept.</summary>
    private struct BandFilter
    {
        private double _band;
        private double _low;

        public double Pass(double input, double tuning, double width)
        {
            var band = (_band + tuning * (input - _low)) / (1 + tuning * (tuning + width));
            _band = 2 * band - _band;
            _low += 2 * tuning * band;
            return band * width;
        }
    }
}
