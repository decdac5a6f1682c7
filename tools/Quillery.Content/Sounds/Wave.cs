namespace Quillery.Content.Sounds;

/// <summary>Stereo sound, with full scale at 1.</summary>
internal sealed record Wave(float[] Left, float[] Right)
{
    public const int Rate = 44_100;

    /// <summary>About the time over which the ear adds up a short sound.</summary>
    private const double LoudnessWindow = 0.1;

    public int Length => Left.Length;

    public float[][] Channels => [Left, Right];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public double Peak() => Channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));

    /// <summary>The power of the loudest moment, in decibels against full scale.</summary>
    public double Loudness()
    {
        var window = Frames(LoudnessWindow);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < Length; i++)
        {
            energy += Power(i) - (i >= window ? Power(i - window) : 0);
            most = Math.Max(most, energy);
        }
        return 10 * Math.Log10(most / window);
    }

    /// <summary>The bytes of a 16-bit PCM WAV file.</summary>
    public byte[] Encode()
    {
        const short Channels = 2;
        const short BytesPerFrame = Channels * sizeof(short);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(36 + Length * BytesPerFrame); // The rest of the header, and the samples.
        writer.Write("WAVEfmt "u8);
        writer.Write(16); // The length of the format.
        writer.Write((short)1); // Plain PCM.
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)16); // Bits a sample.
        writer.Write("data"u8);
        writer.Write(Length * BytesPerFrame);
        for (var i = 0; i < Length; i++)
        {
            writer.Write((short)MathF.Round(Left[i] * short.MaxValue));
            writer.Write((short)MathF.Round(Right[i] * short.MaxValue));
        }
        return file.ToArray();
    }

    private double Power(int frame) => ((double)Left[frame] * Left[frame] + (double)Right[frame] * Right[frame]) / 2;
}
