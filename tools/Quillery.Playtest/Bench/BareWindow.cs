using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quillery.Playtest.Bench;

/// <summary>
/// A window with nothing of the game in it: what the game's start-up and its pace are compared with. It shows one
/// blank picture and closes, or, told to keep pace, draws the yardstick's scene at 60 frames a second as the game's
/// loop does, and notes when each picture was shown.
/// </summary>
internal static class BareWindow
{
    public const string CommandName = "bare-window";

    private const double FrameSeconds = 1.0 / 60;

    public static Command CreateCommand()
    {
        var seconds = new Option<double>("--pace") { Description = "Draw for so many seconds." };
        var log = new Option<string>("--log") { Description = "Where to note the times the pictures were shown." };
        var command = new Command(CommandName) { Hidden = true };
        command.Options.Add(seconds);
        command.Options.Add(log);
        command.SetAction(parsed =>
            parsed.GetValue(log) is { } file
                ? Pace(parsed.GetValue(seconds), file)
                    ? 0
                    : 1
                : Show()
                    ? 0
                    : 1
        );
        return command;
    }

    /// <summary>Draws in a bare window for so long, and returns the milliseconds between the pictures it showed.</summary>
    public static List<double> Intervals(double seconds, string log)
    {
        var start = BenchCommand.Self(
            CommandName,
            "--pace",
            $"{seconds.ToString(CultureInfo.InvariantCulture)}",
            "--log",
            log
        );
        using var process = Process.Start(start)!;
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new PlaytestException("A bare window could not keep pace.");
        var shown = File.ReadLines(log).Select(line => double.Parse(line, CultureInfo.InvariantCulture)).ToList();
        return [.. shown.Zip(shown.Skip(1), (before, after) => after - before)];
    }

    /// <summary>Prints a line once the picture is up.</summary>
    private static unsafe bool Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        var window = SDL_CreateWindow("Bare", Yardstick.Small.Width, Yardstick.Small.Height, 0);
        var isShown = SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, 0) && SDL_UpdateWindowSurface(window);
        Console.WriteLine(isShown);
        SDL_Quit();
        return isShown;
    }

    /// <summary>Waits for each frame's time, shows the picture drawn in the frame before, reads the events and draws.</summary>
    private static unsafe bool Pace(double seconds, string log)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        var window = SDL_CreateWindow("Bare", Yardstick.Small.Width, Yardstick.Small.Height, 0);
        var shown = new List<long>((int)(seconds / FrameSeconds) + 60);
        using (var scene = new Yardstick.Scene(Yardstick.Small))
        {
            var clock = Stopwatch.StartNew();
            var (nextFrameAt, hasPicture) = (0.0, false);
            for (var frame = 0; clock.Elapsed.TotalSeconds < seconds; frame++)
            {
                var now = clock.Elapsed.TotalSeconds;
                nextFrameAt = Math.Max(now, nextFrameAt + FrameSeconds);
                SDL_DelayNS((ulong)((nextFrameAt - now) * SDL_NS_PER_SECOND));
                if (hasPicture && SDL_UpdateWindowSurface(window))
                    shown.Add(Stopwatch.GetTimestamp());
                SDL_PumpEvents();
                var target = SDL_GetWindowSurface(window);
                if (target is null)
                    return false;
                var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
                using (var surface = SKSurface.Create(info, target->pixels, target->pitch))
                    scene.Draw(surface.Canvas, frame);
                hasPicture = true;
            }
        }
        SDL_Quit();
        var origin = shown.Count > 0 ? shown[0] : 0;
        File.WriteAllLines(
            log,
            shown.Select(at =>
                Stopwatch.GetElapsedTime(origin, at).TotalMilliseconds.ToString("0.000", CultureInfo.InvariantCulture)
            )
        );
        return shown.Count > 1;
    }
}
