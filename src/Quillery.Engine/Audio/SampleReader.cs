using System.Runtime.InteropServices;

namespace Quillery.Engine.Audio;

/// <summary>Holds a stretch of a sound file's samples, so that minutes of music need not lie in memory.</summary>
/// <param name="start">Where in the file the samples begin.</param>
internal sealed class SampleReader(string file, int start, int total)
{
    /// <summary>About a fifth of a second in stereo.</summary>
    private const int StretchLength = 1 << 14;

    private short[] _stretch = [];
    private int _first;
    private bool _isUnreadable;

    /// <summary>Good until the next read.</summary>
    public ReadOnlySpan<short> Read(int first, int count)
    {
        if (first < _first || first + count > _first + _stretch.Length)
        {
            if (_stretch.Length < count)
                _stretch = new short[Math.Max(count, Math.Min(total, StretchLength))];
            Fill(_first = Math.Max(0, Math.Min(first, total - _stretch.Length)));
        }
        return _stretch.AsSpan(first - _first, count);
    }

    private void Fill(int first)
    {
        Array.Clear(_stretch);
        if (_isUnreadable)
            return;
        try
        {
            using var handle = File.OpenHandle(file);
            RandomAccess.Read(handle, MemoryMarshal.AsBytes(_stretch.AsSpan()), start + (long)first * sizeof(short));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // This runs on the device's thread, where an exception would end the process.
            _isUnreadable = true;
            Log.Warning($"[Audio] Playing {file} as silence: {exception.Message}");
        }
    }
}
