using System.Buffers;
using System.Runtime.InteropServices;

namespace Quillery.Engine.Audio;

/// <summary>
/// Holds a stretch of a sound file's samples, so that minutes of music need not lie in memory. The stretch is borrowed
/// from a pool while the sound plays: a word's letters play a sound each, and a stretch of each playing's own was the
/// largest part of what play allocated.
/// </summary>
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
            {
                Release();
                _stretch = ArrayPool<short>.Shared.Rent(Math.Max(count, Math.Min(total, StretchLength)));
            }
            Fill(_first = Math.Max(0, Math.Min(first, total - _stretch.Length)));
        }
        return _stretch.AsSpan(first - _first, count);
    }

    /// <summary>Gives the stretch back to the pool, once the sound has stopped. A later read borrows another.</summary>
    public void Release()
    {
        if (_stretch.Length > 0)
            ArrayPool<short>.Shared.Return(_stretch);
        (_stretch, _first) = ([], 0);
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
