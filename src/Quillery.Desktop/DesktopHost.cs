using System.Diagnostics;
using Quillery.Desktop.Windowing;
using Quillery.Offline;

namespace Quillery.Desktop;

/// <summary>Runs the game in a window until it is asked to quit.</summary>
internal sealed class DesktopHost(GameWindow window, Speaker speaker, QuitSignals signals)
{
    /// <summary>After a hitch or a sleep, animations go on from where they were instead of jumping.</summary>
    private const double LongestFrameSeconds = 0.1;

    private const int MinimisedNapMilliseconds = 250;

    /// <summary>The curtain's pictures decode side by side on other cores; the first frame waits for them this long at most.</summary>
    private static readonly TimeSpan CurtainPatience = TimeSpan.FromSeconds(0.1);

    /// <summary>After this many frames without a new picture, they come less often, until there is input or a change.</summary>
    private const int FramesBeforeDozing = 6;
    private const int DozeMilliseconds = 75;

    /// <summary>
    /// With a picture to show, the loop wakes this much before its time and waits the rest out awake. Handed to the
    /// window straight out of a sleep, a picture took up to 1.4 ms to show in one case of a hundred (5 ms at worst), and
    /// missed its refresh; handed over by a loop already awake, 0.4 ms at most.
    /// </summary>
    private const double WakeEarlySeconds = 0.001;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private readonly InputReader _input = new(window);
    private readonly FrameLog _frameLog = new();
    private int _frame;
    private long _frameStartedAt;
    private bool _hasPicture;
    private double _lastFrameAt;
    private double _nextFrameAt;
    private int _stillFrames;

    public static void Run(GameOptions options)
    {
        using var signals = new QuitSignals();
        using var data = new DataFolderLock(options.DataDir);
        WarmUp.Begin(data.Folder);
        using var platform = StartPlatform(data.Folder);
        using var window = new GameWindow(options.Size);
        using var speaker = new Speaker();
        TaskScheduler.UnobservedTaskException += (_, failure) => Log.Exception(failure.Exception);

        var settings = new AppSettings(data.Folder)
        {
            SystemLanguage = platform.Language,
            IsReachable = () => !options.Offline,
            OpenLink = platform.OpenLink,
            OnLog = options.Dev ? Console.WriteLine : null,
        };
        try
        {
            Launcher.Open(options, settings);
            var host = new DesktopHost(window, speaker, signals);
            host.ShowCurtain();
            if (platform.Diagnostics.Length > 0)
                Log.Info($"[Desktop] The system said, while the window system started: {platform.Diagnostics}");
            Launcher.Boot(options);
            host.Loop();
            host._frameLog.Write();
            Log.Info("[Desktop] Quitting");
        }
        catch (Exception exception) when (App.IsRunning)
        {
            Log.Exception(exception);
            throw new HostException($"{exception.Message.ReplaceLineEndings(" ")} See {Log.FilePath}.");
        }
        finally
        {
            App.Stop();
        }
    }

    /// <summary>Where the game cannot start, the log still says what the system said, since the player sees one line.</summary>
    private static Platform StartPlatform(string dataFolder)
    {
        try
        {
            return new Platform();
        }
        catch (HostException refusal) when (refusal.Details.Length > 0)
        {
            new BoundedFile(Path.Combine(dataFolder, Log.FileName), Log.MaxBytes).AppendLine(
                $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [Desktop] {refusal.Message} The system said: {refusal.Details}"
            );
            throw;
        }
    }

    /// <summary>The first picture, shown before the game boots behind it, so that the window is blank for as short as can be.</summary>
    private void ShowCurtain()
    {
        Wait.KeepPaceWithOutside(CurtainPatience);
        RunFrame();
        ShowPicture();
        Log.Info(
            $"[Desktop] Quillery {App.Version}, drawing {window.DrawingMethod}, system language {App.SystemLanguage}"
        );
        if (window.Raised is ((var askedWidth, var askedHeight), (var width, var height)))
            Log.Info(
                $"[Desktop] The window size {askedWidth}x{askedHeight} is below the least, and was raised to {width}x{height}"
            );
    }

    private void Loop()
    {
        // None of these is worth keeping the first picture waiting for.
        WarmUp.LinkCode();
        WarmUp.DecodeSprites().Forget();
        window.SetIcon(Sprite.Load("sprites/common/icon"));
        speaker.Open();

        while (!App.QuitRequested && !signals.WereReceived)
        {
            WaitForNextFrame();
            ShowPicture();
            _frameStartedAt = Stopwatch.GetTimestamp();
            _input.ReadEvents();
            speaker.IsPaused = _input.IsMinimised;
            if (!_input.IsMinimised)
                RunFrame();
        }
    }

    private void RunFrame()
    {
        var now = _clock.Elapsed.TotalSeconds;
        App.Frame((float)Math.Min(now - _lastFrameAt, LongestFrameSeconds));
        _lastFrameAt = now;
        window.TakesText = Keyboard.Focus is not null;
        _stillFrames = Stage.NeedsRedraw ? 0 : Math.Min(_stillFrames + 1, FramesBeforeDozing);
        if (Stage.NeedsRedraw)
        {
            window.Draw();
            _frameLog.Drawn(_frame, _frameStartedAt, _input.WasPressed);
            (_hasPicture, _input.WasPressed) = (true, false);
        }
        _frame++;
    }

    /// <summary>
    /// Shows a picture when its frame is due rather than as soon as it is drawn, so that pictures come at an even pace
    /// however long each took to draw, as they would with a display that waits for its refresh.
    /// </summary>
    private void ShowPicture()
    {
        // What the player is about to see is on the disk first.
        App.FinishWrites();
        if (!_hasPicture)
            return;
        var handedAt = Stopwatch.GetTimestamp();
        window.Show();
        _frameLog.Shown(handedAt);
        _hasPicture = false;
    }

    private unsafe void WaitForNextFrame()
    {
        if (_input.IsMinimised)
        {
            SDL_WaitEventTimeout(null, MinimisedNapMilliseconds);
            return;
        }

        if (_stillFrames == FramesBeforeDozing && SDL_WaitEventTimeout(null, DozeMilliseconds))
            _stillFrames = 0;

        // Counting from when the last frame was due keeps the rate exact; one that ran late is not made up for.
        var now = _clock.Elapsed.TotalSeconds;
        _nextFrameAt = Math.Max(now, _nextFrameAt + 1.0 / Math.Max(1, App.TargetFrameRate));
        var asleep = _nextFrameAt - now - (_hasPicture ? WakeEarlySeconds : 0);
        if (asleep > 0)
            SDL_DelayNS((ulong)(asleep * SDL_NS_PER_SECOND));
        while (_hasPicture && _clock.Elapsed.TotalSeconds < _nextFrameAt)
            Thread.SpinWait(20);
    }
}
