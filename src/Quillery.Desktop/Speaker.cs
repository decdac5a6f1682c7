/*
 * Opens an audio stream whose callback, Feed, pulls sound from the mixer whenever the device wants
 * more. The host calls Open once, then sets IsPaused every turn of its loop. Mixer.HasDevice tells
 * the mixer whether opening succeeded, and is cleared on disposal.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quillery.Desktop;

/// <summary>Feeds the mixer's output to the audio device. Without one the game plays silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    private const int ChunkFrames = 1024;

    private SDL_AudioStream* _stream;

    public bool IsPaused
    {
        get;
        set
        {
            // Without a stream the value is not stored, so this stays false.
            if (field == value || _stream is null)
                return;
            field = value;
            _ = value ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Open()
    {
        // Without a sound card, the sound library prints its attempts on the player's console.
        var diagnostics = NativeErrorOutput.During(() => Mixer.HasDevice = OpenDevice());
        if (diagnostics.Length > 0)
            Log.Info($"[Desktop] The system said, while the sound started: {diagnostics}");
        if (!Mixer.HasDevice)
        {
            Log.Info($"[Desktop] Playing without sound: {SDL_GetError()}");
            Terminal.Say("No sound device could be opened, so the game plays without sound.");
        }
    }

    private bool OpenDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens the device paused, so it is silent until resumed.
        return _stream is not null && SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Destroying the stream also closes its device, which ends the calls to Feed.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        Mixer.HasDevice = false;
    }

    /// <summary>
    /// SDL calls this on its audio thread, alongside the game's loop.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int FrameBytes = Channels * sizeof(float);
        var chunk = stackalloc float[ChunkFrames * Channels];
        // Rounds up to whole frames of 8 bytes: 8196 wanted bytes make 1025 frames, sent as 1024
        // and 1. The one buffer can be refilled because SDL copies what it is given.
        for (var left = (wantedBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= ChunkFrames)
        {
            var frames = Math.Min(left, ChunkFrames);
            Mixer.Render(new Span<float>(chunk, frames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * FrameBytes);
        }
    }
}
