namespace Quillery.Engine;

// The side that a host drives: start, a frame at a time, stop.
public static partial class App
{
    /// <summary>Starts a run on the calling thread, which becomes the main thread.</summary>
    public static void Start(AppSettings settings)
    {
        if (IsRunning)
            throw new InvalidOperationException("The application is already running.");

        Run++;
        Directory.CreateDirectory(settings.DataFolder);
        var state = Current.Value;
        state.Settings = settings;
        state.Random = settings.Seed is { } seed ? new Random(seed) : new Random();
        state.HostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread.Context);
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public static void Frame(float seconds)
    {
        Time.Advance(seconds);
        MainThread.Context.RunPosted();
        Pointer.Update();
        Stage.Update();
        Wait.Resume();
        Tweens.Update();
        Stage.RunStarts();
        Stage.Root.ResolveLayout();
        Pointer.UpdateHover();
        Wait.ResumeAtEndOfFrame();
        Mixer.Update();
        Preferences.Save();
    }

    public static void SetFocus(bool focused)
    {
        if (!focused)
            Pointer.Cancel();
        Guard.Raise(Current.Value.FocusChanged, focused);
    }

    /// <summary>No frame may follow a pause for a long time, so what its handlers stored is written at once.</summary>
    public static void SetPaused(bool paused)
    {
        Guard.Raise(Current.Value.PauseChanged, paused);
        Preferences.Save();
    }

    /// <summary>Ends the run in good order and resets every <see cref="RunLocal{T}"/>.</summary>
    public static void Stop()
    {
        if (!IsRunning)
            return;

        Guard.Raise(Current.Value.Quitting);
        Stage.Root.Destroy();
        Mixer.StopAll();
        Preferences.SaveOnQuit();
        SynchronizationContext.SetSynchronizationContext(Current.Value.HostContext);
        Run++;
    }
}
