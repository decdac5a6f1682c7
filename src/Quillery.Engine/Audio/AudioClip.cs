using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quillery.Engine.Audio;

/// <summary>A sound: a 16-bit WAV file at the mixer's rate, mono or stereo. Its samples are read when first mixed.</summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> _samples;

    internal AudioClip(string name, int channels, int frames, Func<short[]> read) =>
        (Name, Channels, Frames, _samples) = (name, channels, frames, new(read));

    public string Name { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    internal short[] Samples => _samples.Value;

    /// <summary>Null, and reported, when there is no such sound.</summary>
    public static AudioClip? Load(string path)
    {
        var clip = Resources.Find(path, ".wav") is { } file ? ReadHeader(path, file) : null;
        if (clip is null)
            Resources.ReportMissing("sound", path);
        return clip;
    }

    private static AudioClip? ReadHeader(string name, string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[128];
        header = header[..stream.Read(header)];
        var (format, data) = (header.IndexOf("fmt "u8), header.IndexOf("data"u8));
        if (format < 0 || data < format + 24)
            return null;

        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[(format + 10)..]);
        var (start, count) = (data + 8, (int)(stream.Length - data - 8) / sizeof(short));
        return channels is 1 or 2
            ? new AudioClip(name, channels, count / channels, () => ReadSamples(file, start, count))
            : null;
    }

    private static short[] ReadSamples(string file, int start, int count)
    {
        var samples = new short[count];
        try
        {
            using var handle = File.OpenHandle(file);
            RandomAccess.Read(handle, MemoryMarshal.AsBytes(samples.AsSpan()), start);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This runs on the device's thread, where an exception would end the process.
            Log.Warning($"[Audio] Playing {file} as silence: {exception.Message}");
        }
        return samples;
    }
}
