/*
 * Finds a WAV file by its resource path and reads only its header, to learn where the samples
 * start and how many there are. The samples stay on disk until a reader from OpenSamples fetches
 * them for one playing.
 */
using System.Buffers.Binary;

namespace Quillery.Engine.Audio;

/// <summary>A sound: a 16-bit WAV file at the mixer's rate, mono or stereo. Its samples are read as they are mixed.</summary>
public sealed class AudioClip
{
    private readonly string _file;
    private readonly int _start;

    private AudioClip(string name, string file, int start, int channels, int frames) =>
        (Name, _file, _start, Channels, Frames) = (name, file, start, channels, frames);

    public string Name { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    internal int Channels { get; }

    internal int Frames { get; }

    /// <summary>Null, and reported, when there is no such sound.</summary>
    public static AudioClip? Load(string path)
    {
        var clip = Resources.Find(path, ".wav") is { } file ? ReadHeader(path, file) : null;
        if (clip is null)
            Resources.ReportMissing("sound", path);
        return clip;
    }

    internal SampleReader OpenSamples() => new(_file, _start, Frames * Channels);

    private static AudioClip? ReadHeader(string name, string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[128];
        header = header[..stream.Read(header)];
        var (format, data) = (header.IndexOf("fmt "u8), header.IndexOf("data"u8));
        // The format chunk takes at least 24 bytes, 8 of heading and 16 of fields, with the
        // channel count 10 bytes in.
        if (format < 0 || data < format + 24)
            return null;

        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[(format + 10)..]);
        // Samples follow the 8-byte chunk heading. With "data" at 36, a stereo file of 176,444
        // bytes starts at 44 and has 88,200 samples, or 44,100 frames.
        var (start, count) = (data + 8, (int)(stream.Length - data - 8) / sizeof(short));
        return channels is 1 or 2 ? new AudioClip(name, file, start, channels, count / channels) : null;
    }
}
