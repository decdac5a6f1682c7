namespace Quillery.Engine.Audio;

/// <summary>One playing of a clip. It can be stopped and started again.</summary>
public sealed class Voice(AudioClip? clip)
{
    private const float GainChangePerFrame = 1f / 2048;

    private readonly SampleReader? _samples = clip?.OpenSamples();
    private int _frame;
    private int _silenceLeft;
    private float _gain;

    public AudioClip? Clip => clip;

    public float Volume { get; set; } = 1;

    public bool Loops { get; set; }

    /// <summary>A muted voice runs on unheard.</summary>
    public bool IsMuted { get; set; }

    public bool IsPaused { get; set; }

    /// <summary>True from <see cref="Play"/>, through its delay, until it ends, unless paused.</summary>
    public bool IsPlaying => IsStarted && !IsPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)_frame / Mixer.SampleRate;
        set
        {
            lock (Mixer.Lock)
                _frame = Math.Clamp((int)(value * Mixer.SampleRate), 0, clip?.Frames ?? 0);
        }
    }

    internal bool IsStarted { get; private set; }

    private float WantedGain => IsMuted ? 0 : Volume;

    /// <summary>Plays on from <see cref="Position"/>. Without a clip nothing happens.</summary>
    public void Play(float delay = 0)
    {
        if (clip is not { Frames: > 0 })
            return;
        lock (Mixer.Lock)
            (IsStarted, IsPaused, _silenceLeft, _gain) = (
                true,
                false,
                (int)(Math.Max(0, delay) * Mixer.SampleRate),
                Loops ? 0 : WantedGain
            );
        Mixer.Add(this);
    }

    public void Stop()
    {
        lock (Mixer.Lock)
            (IsStarted, _frame) = (false, 0);
    }

    /// <summary>Lets go of what the voice holds to play, as it leaves the mix.</summary>
    internal void Rest() => _samples?.Release();

    /// <summary>Moves on by so many frames, adding them to the stereo buffer if there is one.</summary>
    internal void Mix(Span<float> stereo, int frames)
    {
        var done = Math.Min(IsPlaying ? _silenceLeft : 0, frames);
        _silenceLeft -= done;
        while (done < frames && IsPlaying)
        {
            var count = Math.Min(frames - done, clip!.Frames - _frame);
            if (!stereo.IsEmpty && (_gain > 0 || WantedGain > 0))
                Add(
                    stereo.Slice(done * 2, count * 2),
                    _samples!.Read(_frame * clip.Channels, count * clip.Channels),
                    clip.Channels
                );
            (done, _frame) = (done + count, _frame + count);
            if (_frame == clip.Frames)
                (_frame, IsStarted) = (0, Loops);
        }
    }

    private void Add(Span<float> stereo, ReadOnlySpan<short> samples, int channels)
    {
        var (gain, wanted) = (_gain, WantedGain);
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            // A sudden change of volume would click.
            if (gain != wanted)
                gain = Numbers.MoveTowards(gain, wanted, GainChangePerFrame);
            var scale = gain * (1f / short.MaxValue);
            stereo[2 * i] += samples[i * channels] * scale;
            stereo[2 * i + 1] += samples[i * channels + channels - 1] * scale;
        }
        _gain = gain;
    }
}
