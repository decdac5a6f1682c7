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
        PixelMemory.ReturnLargeBlocks();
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
        var state = Current.Value;
        state.IsInFrame = true;
        try
        {
            RunFrame(seconds);
        }
        finally
        {
            state.IsInFrame = false;
        }
    }

    private static void RunFrame(float seconds)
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
        RunWritesDue();
        Preferences.Save();
    }

    /// <summary>
    /// Within a frame, runs <paramref name="write"/> as the frame ends, once however often it is asked for, so that a
    /// frame's changes reach the disk together and before the next frame. Outside a frame, runs it at once.
    /// </summary>
    public static void WriteAtEndOfFrame(Action write)
    {
        var state = Current.Value;
        if (!state.IsInFrame)
            write();
        else if (!state.WritesDue.Contains(write))
            state.WritesDue.Add(write);
    }

    /// <summary>
    /// Within a frame, does the disk's part of a write on another core while the frame goes on and is drawn. The host
    /// calls <see cref="FinishWrites"/> before it shows the frame's picture, so that what the player sees is on the
    /// disk, and then <paramref name="done"/> hears on the main thread how it went. Outside a frame, does both at once.
    /// </summary>
    /// <param name="onDisk">Touches nothing but the disk, since it runs on another thread.</param>
    /// <param name="done">Given the write's failure, or null.</param>
    public static void WriteAside(Action onDisk, Action<Exception?> done)
    {
        FinishWrites();
        var state = Current.Value;
        if (state.IsInFrame)
            state.WritingAside = (Task.Run(onDisk), done);
        else
            done(FailureOf(onDisk));
    }

    /// <summary>Waits for the write that a frame handed to another core, if any, and reports how it went.</summary>
    public static void FinishWrites()
    {
        var state = Current.Value;
        if (state.WritingAside is not var (onDisk, done))
            return;
        state.WritingAside = null;
        done(FailureOf(onDisk.GetAwaiter().GetResult));
    }

    private static Exception? FailureOf(Action work)
    {
        try
        {
            work();
            return null;
        }
        catch (Exception exception)
        {
            return exception;
        }
    }

    /// <summary>
    /// Handles input that arrives between frames as part of a frame: the writes that it asks for run once, as it ends,
    /// so that the disk never holds half of what one press or release did.
    /// </summary>
    internal static void HandleInput(Action handle)
    {
        var state = Current.Value;
        if (state.IsInFrame || state.Settings is null)
        {
            handle();
            return;
        }

        state.IsInFrame = true;
        try
        {
            handle();
            RunWritesDue();
        }
        finally
        {
            state.IsInFrame = false;
        }
    }

    // A write may ask for another, which then runs in this same frame.
    private static void RunWritesDue()
    {
        var writes = Current.Value.WritesDue;
        for (; writes.Count > 0; writes.RemoveAt(0))
            Guard.Run(writes[0], static write => write());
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

        FinishWrites();
        RunWritesDue();
        Guard.Raise(Current.Value.Quitting);
        Stage.Root.Destroy();
        Mixer.StopAll();
        Preferences.SaveOnQuit();
        Box.ForgetAll();
        SynchronizationContext.SetSynchronizationContext(Current.Value.HostContext);
        Run++;
    }

    /// <summary>
    /// Ends the run as a kill would: what is waiting for the end of the frame is never written, no one hears of the
    /// end, and the scene is dropped as it stands. Every <see cref="RunLocal{T}"/> is reset, as by <see cref="Stop"/>.
    /// </summary>
    public static void Crash()
    {
        if (!IsRunning)
            return;

        Mixer.StopAll();
        Box.ForgetAll();
        SynchronizationContext.SetSynchronizationContext(Current.Value.HostContext);
        Run++;
    }
}
