using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>One start of the published game on a player's data folder, watched from outside, in a window at half the canvas's size.</summary>
internal sealed class GameRun : IDisposable
{
    private const int Terminate = 15;

    /// <summary>Where the pointer rests afterwards, on the screen's corner, so that nothing in the window is hovered.</summary>
    private static readonly (int X, int Y) Aside = (0, 0);

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Stopwatch _clock;
    private readonly string _log;

    /// <param name="environment">Further variables for the game.</param>
    public GameRun(string game, Player owner, params (string Name, string Value)[] environment)
    {
        File.WriteAllText(_log = owner.PathOf(Log.FileName), "");
        var start = new ProcessStartInfo(game, ["--data-dir", owner.DataFolder, "--size", "540x960"]);
        if (owner.Setup.Game.AllFeatures)
            start.ArgumentList.Add("--all-features");
        start.Environment["QUILLERY_DRAWING"] = "software";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _clock = Stopwatch.StartNew();
        Process = Process.Start(start)!;
    }

    public Process Process { get; }

    /// <summary>The pixel of a picture of the whole canvas, at so many pixels a unit, that shows a point of the canvas.</summary>
    public static (int X, int Y) PixelOf(Vec2 point, float scale) =>
        ((int)MathF.Round(point.X * scale), (int)MathF.Round((Stage.Height - point.Y) * scale));

    /// <summary>The pixels a canvas unit of this picture of the whole canvas.</summary>
    public static float ScaleOf(SKBitmap picture) => (float)picture.Width / Stage.Width;

    public double SecondsUntil(string logged)
    {
        using var log = new StreamReader(File.Open(_log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        for (var text = ""; !text.Contains(logged); text += log.ReadToEnd())
        {
            if (Process.HasExited || _clock.Elapsed > Patience)
                throw new PlaytestException($"The game never logged \"{logged}\".");
            Thread.Sleep(1);
        }
        return _clock.Elapsed.TotalSeconds;
    }

    /// <summary>Clicks a point of the game's window with the real pointer, then moves it aside.</summary>
    public bool Click((int X, int Y) point) =>
        // A press and a release in one frame could pass unseen.
        Perform(["mousedown", "1", "sleep", "0.1", "mouseup", "1"], point);

    /// <summary>
    /// Runs xdotool's steps with the pointer first on a point of the window; in them, "@X,Y" is a point of the window.
    /// Then moves the pointer aside.
    /// </summary>
    public bool Perform(IEnumerable<string> steps, (int X, int Y) from)
    {
        var window = WindowId();
        string[] Move((int X, int Y) point) => ["mousemove", "--window", window, $"{point.X}", $"{point.Y}"];
        string[] all =
        [
            .. Move(from),
            "sleep",
            "0.1",
            .. steps.SelectMany(step =>
                step.StartsWith('@') && step[1..].Split(',') is [var x, var y]
                    ? Move((int.Parse(x), int.Parse(y)))
                    : [step]
            ),
            "mousemove",
            $"{Aside.X}",
            $"{Aside.Y}",
        ];
        return window != "" && Xdotool(all) is not null;
    }

    /// <summary>What the window shows now, with ImageMagick's import, kept in a file.</summary>
    public SKBitmap Capture(string file)
    {
        using var import = Process.Start("import", ["-window", WindowId(), file])!;
        import.WaitForExit();
        return import.ExitCode == 0 && SKBitmap.Decode(file) is { } picture
            ? picture
            : throw new PlaytestException("ImageMagick's import could not capture the window.");
    }

    private string WindowId() => Xdotool("search", "--onlyvisible", "--pid", $"{Process.Id}")?.Split('\n')[0] ?? "";

    /// <summary>Asks the game to quit, as the system does at a log-out, and waits until it has.</summary>
    public void Quit()
    {
        if (SendSignal(Process.Id, Terminate) != 0 || !Process.WaitForExit(Patience))
            throw new PlaytestException("The game did not quit when asked to.");
    }

    public void Dispose()
    {
        if (!Process.HasExited)
            Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    private static string? Xdotool(params string[] arguments)
    {
        try
        {
            using var tool = Process.Start(
                new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
            )!;
            var output = tool.StandardOutput.ReadToEnd().Trim();
            tool.WaitForExit();
            return tool.ExitCode == 0 ? output : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int process, int signal);
}
