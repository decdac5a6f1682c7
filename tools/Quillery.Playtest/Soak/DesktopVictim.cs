using System.Diagnostics;

namespace Quillery.Playtest.Soak;

/// <summary>
/// The desktop executable in a real window, on the data folder that the driver's lives share. It is killed as they
/// are, and its kills are judged the same way. It clicks Play once it is up, so that some kills fall as a level starts.
/// </summary>
internal sealed class DesktopVictim : IDisposable
{
    private static readonly TimeSpan BootPatience = TimeSpan.FromMinutes(1);
    private static readonly (int X, int Y) PlayButton = (540, 500);

    private readonly Stopwatch _age = Stopwatch.StartNew();
    private readonly Process _process;
    private readonly string _log;
    private readonly long _logStart;
    private readonly string _display;

    private DesktopVictim(string executable, string folder, string display)
    {
        (_log, _display) = (Path.Combine(folder, "quillery.log"), display);
        _logStart = File.Exists(_log) ? new FileInfo(_log).Length : 0;
        var start = new ProcessStartInfo(executable, ["--data-dir", folder, "--all-features", "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = display;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        _process = Process.Start(start)!;
        _process.OutputDataReceived += (_, _) => { };
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The executable built beside this driver, if it is there.</summary>
    public static string? Executable =>
        Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "Quillery.Desktop", "release"))
            is var folder
        && Path.Combine(folder, "Quillery.Desktop") is var path
        && File.Exists(path)
            ? path
            : null;

    public static DesktopVictim Start(string executable, string folder, VirtualDisplay display) =>
        new(executable, folder, display.Name);

    /// <summary>Waits until the game has said, in this life's part of its log, that it can be played.</summary>
    public TimeSpan WaitUntilPlaying()
    {
        while (!HasLogged("[Startup] Playable"))
        {
            if (_process.HasExited)
                throw new PlaytestException($"The desktop game ended by itself, with status {_process.ExitCode}.");
            if (_age.Elapsed > BootPatience)
                throw new PlaytestException("The desktop game did not start.");
            Thread.Sleep(20);
        }
        return _age.Elapsed;
    }

    /// <summary>Clicks the main screen's Play button with the real pointer, where the tools for it are installed.</summary>
    public void PressPlay() =>
        VirtualDisplay.Run(
            _display,
            "xdotool",
            // The window is half the canvas, and the canvas counts upwards.
            $"search --sync --onlyvisible --name ^Quillery$ mousemove --window %1 {PlayButton.X / 2} "
                + $"{(1920 - PlayButton.Y) / 2} click 1"
        );

    /// <summary>As a kill -9 would: it has no chance to clean up.</summary>
    public void Kill()
    {
        if (_process.HasExited)
            throw new PlaytestException($"The desktop game ended by itself, with status {_process.ExitCode}.");
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        _process.Kill();
        _process.Dispose();
    }

    private bool HasLogged(string text)
    {
        if (!File.Exists(_log))
            return false;
        using var stream = new FileStream(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length < _logStart)
            return new StreamReader(stream).ReadToEnd().Contains(text);
        stream.Position = _logStart;
        return new StreamReader(stream).ReadToEnd().Contains(text);
    }
}
