using System.Globalization;
using Quillery.Offline;
using SkiaSharp;

namespace Quillery.Playtest.Bench;

/// <summary>
/// How evenly the published game shows its pictures in a real window while a player swipes with the real pointer and
/// a level ends. The game notes when it showed each picture, and the intervals between them are what the player sees.
/// </summary>
internal static class Pacing
{
    private const int Level = 100;

    /// <summary>The variable that has the game note its pictures, and the file that it writes them to on quitting.</summary>
    private const string FrameLogVariable = "QUILLERY_FRAME_LOG";

    /// <summary>A picture that comes this late is a frame dropped at 60 frames a second.</summary>
    private const double OnTimeMilliseconds = 17.5;

    /// <summary>Over the share of a bare window drawing as long, right after the game, as a share of the intervals.</summary>
    private const double MostLatePercent = 0.1;

    /// <summary>The first frame of a press may set things going; each after it is a frame the player waits through.</summary>
    private const double MostMillisecondsAfterPress = 33;

    /// <summary>The first word is drawn out this long, circling on its first tile, as by a player who hesitates.</summary>
    private const double HesitationSeconds = 5;

    /// <summary>Twice a frame, so that the pointer has moved by every frame.</summary>
    private const double MoveSeconds = 0.008;

    private const float HesitationRadius = 30;
    private const int StepsBetweenTiles = 6;
    private const double StepSeconds = 0.016;
    private const double FlightSeconds = 0.8;
    private const double CelebrationSeconds = 8;

    /// <summary>Half the side of the square, in pixels, by which a tile of the window is told from the others.</summary>
    private const int TileLook = 20;

    private static readonly TimeSpan MainSettling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LevelSettling = TimeSpan.FromSeconds(3);

    public static void Measure(Report report, string? game)
    {
        if (!RealWindow.CanWatch(game, "pacing in a real window") || !OperatingSystem.IsLinux())
            return;

        var probe = Wheel.Probe();
        // A session before, as for anyone who has played: the game then compiles ahead what that one compiled.
        using var earlier = RealWindow.PlayedBefore(allFeatures: false);
        using var owner = RealWindow.PlayedBefore(allFeatures: false);
        Play(game, earlier, probe);
        File.Copy(earlier.PathOf(WarmUp.ProfileName), owner.PathOf(WarmUp.ProfileName));
        Measure(report, Play(game, owner, probe), owner);
    }

    /// <summary>Plays the level in a window with the real pointer, and returns the pictures that the game noted.</summary>
    private static List<Shown> Play(string game, Player owner, Wheel probe)
    {
        var log = owner.PathOf("frames.txt");
        using (var run = new GameRun(game, owner, (FrameLogVariable, log)))
        {
            run.SecondsUntil("[Startup] Playable");
            Thread.Sleep(MainSettling);
            if (!run.Click(RealWindow.PlayButton))
                throw new PlaytestException("xdotool could not press the play button.");
            run.SecondsUntil(RealWindow.PlayPressed);
            Thread.Sleep(LevelSettling);
            // A window too tall for the display is made smaller, and shows the canvas smaller than asked for.
            using var window = run.Capture(owner.PathOf("window.png"));
            var scale = GameRun.ScaleOf(window);
            var wheel = probe.AsShown(window, scale);
            var paths = probe.Words.Select(wheel.PathOf).ToList();
            if (!run.Perform(SwipeSteps(paths, scale), GameRun.PixelOf(paths[0][0], scale)))
                throw new PlaytestException("xdotool could not swipe.");
            run.Quit();
        }
        return owner.Saved.LastCompletedLevelNumber == Level
            ? Shown.Read(log)
            : throw new PlaytestException($"The swipes in the window did not complete level {Level}.");
    }

    private static void Measure(Report report, List<Shown> shown, Player owner)
    {
        var firstPress = shown.FindIndex(frame => frame.Pressed);
        if (firstPress < 1)
            throw new PlaytestException("The game noted no press of the real pointer.");
        List<(double Milliseconds, Shown Frame)> intervals = [];
        for (var i = firstPress + 1; i < shown.Count; i++)
            if (shown[i].Frame == shown[i - 1].Frame + 1)
                intervals.Add((shown[i].Milliseconds - shown[i - 1].Milliseconds, shown[i]));

        const string What = "window: a swipe and a completion";
        var times = intervals.Select(interval => interval.Milliseconds).ToList();
        // Over as long as the game's pictures took, right after them, so that the same moments of the machine count.
        var bare = BareWindow.Intervals(
            (shown[^1].Milliseconds - shown[firstPress].Milliseconds) / 1000,
            owner.PathOf("bare.txt")
        );
        var (late, bareLate) = (LatePercent(times), LatePercent(bare));
        Report.Note($"{What}: median of {times.Count} intervals", times.Percentile(50), "ms");
        Report.Note($"{What}: 99th percentile", times.Percentile(99), "ms");
        Report.Note(
            $"bare window, as long: over {OnTimeMilliseconds} ms",
            bareLate,
            "%",
            $"{bare.Count(time => time > OnTimeMilliseconds)} of {bare.Count}; median {bare.Percentile(50):0.##} ms"
        );
        report.Figure(
            $"{What}: over {OnTimeMilliseconds} ms",
            late,
            bareLate + MostLatePercent,
            "%",
            $"{times.Count(time => time > OnTimeMilliseconds)} of {times.Count}; the bare window's + {MostLatePercent} %"
        );
        var longest = intervals.Where(interval => !interval.Frame.Pressed).MaxBy(interval => interval.Milliseconds);
        report.Figure(
            $"{What}: longest after a press's first frame",
            longest.Milliseconds,
            MostMillisecondsAfterPress,
            "ms",
            $"at {SincePress(longest.Frame)}"
        );
        if (report.IsVerbose)
            foreach (var (milliseconds, frame) in intervals.OrderByDescending(each => each.Milliseconds).Take(12))
                Console.WriteLine(
                    $"    {milliseconds, 6:0.0} ms before frame {frame.Frame}, which took {frame.DrawnAt - frame.StartedAt:0.0} ms with its input, waited {frame.HandedAt - frame.DrawnAt:0.0} ms and was shown in {frame.Milliseconds - frame.HandedAt:0.0} ms, {SincePress(frame)}"
                        + (frame.Pressed ? ", pressed" : "")
                );

        static double LatePercent(List<double> times) =>
            100.0 * times.Count(time => time > OnTimeMilliseconds) / times.Count;

        string SincePress(Shown frame) => $"{(frame.Milliseconds - shown[firstPress].Milliseconds) / 1000:0.00} s in";
    }

    /// <summary>Presses on the first tile, circles there, spells the first word and each other, and waits out the end.</summary>
    private static IEnumerable<string> SwipeSteps(List<List<Vec2>> paths, float scale)
    {
        string[] Sleep(double seconds) => ["sleep", seconds.ToString(CultureInfo.InvariantCulture)];
        string To(Vec2 point) => GameRun.PixelOf(point, scale) is var (x, y) ? $"@{x},{y}" : "";

        List<string> steps = ["mousedown", "1"];
        for (var i = 0; i < HesitationSeconds / MoveSeconds; i++)
            steps.AddRange([To(paths[0][0] + Vec2.FromAngle(i * 10) * HesitationRadius), .. Sleep(MoveSeconds)]);
        foreach (var path in paths)
        {
            if (path != paths[0])
                steps.AddRange([To(path[0]), "mousedown", "1"]);
            for (var i = 1; i < path.Count; i++)
            for (var step = 1; step <= StepsBetweenTiles; step++)
                steps.AddRange([
                    To(Vec2.Lerp(path[i - 1], path[i], (float)step / StepsBetweenTiles)),
                    .. Sleep(StepSeconds),
                ]);
            steps.AddRange(["mouseup", "1", .. Sleep(FlightSeconds)]);
        }
        return [.. steps, .. Sleep(CelebrationSeconds)];
    }

    /// <summary>
    /// The level's wheel, in canvas units. The game lays its tiles out afresh at each start, so the tiles are found in
    /// the window by their look, against a picture of the same wheel drawn without one.
    /// </summary>
    private sealed record Wheel(
        Vec2 Middle,
        List<(string Letter, Vec2 Middle)> Tiles,
        List<string> Words,
        SKBitmap Look
    )
    {
        /// <summary>Plays the level without a window, to learn its words and what its tiles look like.</summary>
        public static Wheel Probe()
        {
            using var player = RealWindow.PlayedBefore(allFeatures: false, quit: false);
            player.StartLevel().ClickThroughToWheel();
            var (middle, tiles) = player.WheelLayout();
            using var picture = player.Capture();
            return new(middle, tiles, [.. player.Board.WordsLeft], SKBitmap.FromImage(picture));
        }

        /// <summary>The same wheel with each letter where the window shows it: the places are the same, shuffled.</summary>
        /// <param name="scale">The window's pixels a canvas unit.</param>
        public Wheel AsShown(SKBitmap window, float scale)
        {
            var count = Tiles.Count;
            var likeliest =
                from place in Enumerable.Range(0, count)
                from tile in Enumerable.Range(0, count)
                orderby Difference(Tiles[tile].Middle, window, scale, Tiles[place].Middle)
                select (place, tile);
            var (placed, found) = (new bool[count], new bool[count]);
            List<(string Letter, Vec2 Middle)> shown = [];
            foreach (var (place, tile) in likeliest)
                if (!placed[place] && !found[tile])
                {
                    placed[place] = found[tile] = true;
                    shown.Add((Tiles[tile].Letter, Tiles[place].Middle));
                }
            return this with { Tiles = shown };
        }

        /// <summary>By way of the middle between tiles, since a straight stroke can graze a third.</summary>
        public List<Vec2> PathOf(string word)
        {
            var tiles = Tiles.ToList();
            List<Vec2> path = [];
            foreach (var letter in word)
            {
                var tile = tiles.Find(tile => tile.Letter.Equals($"{letter}", StringComparison.OrdinalIgnoreCase));
                tiles.Remove(tile);
                path.AddRange([Middle, tile.Middle]);
            }
            return path[1..];
        }

        private long Difference(Vec2 tile, SKBitmap window, float scale, Vec2 place)
        {
            var (fromX, fromY) = GameRun.PixelOf(tile, GameRun.ScaleOf(Look));
            var (toX, toY) = GameRun.PixelOf(place, scale);
            long sum = 0;
            for (var dy = -TileLook; dy <= TileLook; dy++)
            for (var dx = -TileLook; dx <= TileLook; dx++)
            {
                var (a, b) = (Look.GetPixel(fromX + dx, fromY + dy), window.GetPixel(toX + dx, toY + dy));
                sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
            }
            return sum;
        }
    }

    /// <summary>
    /// A line of the game's note: the loop's frame, when it began, was drawn, was handed to the window and was shown, and
    /// whether a press came in it.
    /// </summary>
    private readonly record struct Shown(
        int Frame,
        double StartedAt,
        double DrawnAt,
        double HandedAt,
        double Milliseconds,
        bool Pressed
    )
    {
        public static List<Shown> Read(string file) =>
            [
                .. File.ReadLines(file)
                    .Select(line => line.Split(' '))
                    .Select(parts => new Shown(
                        int.Parse(parts[0], CultureInfo.InvariantCulture),
                        double.Parse(parts[1], CultureInfo.InvariantCulture),
                        double.Parse(parts[4], CultureInfo.InvariantCulture),
                        double.Parse(parts[5], CultureInfo.InvariantCulture),
                        double.Parse(parts[2], CultureInfo.InvariantCulture),
                        parts[3] == "1"
                    )),
            ];
    }
}
