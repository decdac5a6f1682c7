namespace Quillery.Engine.Audio;

/// <summary>Adds the playing voices together for the audio device. Without a device they run on the frame clock.</summary>
public static class Mixer
{
    public const int SampleRate = 44_100;

    internal static readonly Lock Lock = new();

    private static readonly List<Voice> Voices = [];
    private static readonly RunLocal<Action<Voice>?> StartHandlers = new();

    /// <summary>Set by a host whose device calls <see cref="Render"/>.</summary>
    public static bool HasDevice { get; set; }

    public static event Action<Voice>? VoiceStarted
    {
        add => StartHandlers.Value += value;
        remove => StartHandlers.Value -= value;
    }

    /// <summary>Fills an interleaved stereo buffer. Safe to call from the device's thread.</summary>
    public static void Render(Span<float> stereo)
    {
        stereo.Clear();
        Mix(stereo, stereo.Length / 2);
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal static void Add(Voice voice)
    {
        lock (Lock)
        {
            if (!Voices.Contains(voice))
                Voices.Add(voice);
        }
        StartHandlers.Value?.Invoke(voice);
    }

    internal static void Update()
    {
        if (!HasDevice)
            Mix([], (int)(Time.RealDelta * SampleRate));
    }

    internal static void StopAll()
    {
        lock (Lock)
            Voices.Clear();
    }

    private static void Mix(Span<float> stereo, int frames)
    {
        lock (Lock)
        {
            foreach (var voice in Voices)
                voice.Mix(stereo, frames);
            for (var i = Voices.Count - 1; i >= 0; i--)
                if (!Voices[i].IsStarted)
                {
                    Voices[i].Rest();
                    Voices.RemoveAt(i);
                }
        }
    }

    // Many sounds at once are rounded off rather than clipped.
    private static float Limit(float sample)
    {
        const float Knee = 0.8f;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}
