using Quillery.Playtest;
using SkiaSharp;

namespace Quillery.Tests.Ui;

/// <summary>
/// A window that keeps its pixels has only the part that changed drawn again. Each frame of real play is drawn both
/// ways, and the two pictures must match wherever the player could tell them apart.
/// </summary>
public sealed class RedrawTests
{
    /// <summary>A colour channel may differ this much where a kept copy stands for a fresh drawing.</summary>
    private const int Leeway = 24;

    [Theory]
    [InlineData(540, 960)]
    [InlineData(720, 960)]
    public void Drawing_only_what_changed_shows_what_drawing_everything_does(int width, int height)
    {
        using var player = Player.Resume(level: 40, setup: new() { Game = new() { Size = (width, height) } });
        using var frames = new BothWays(player, new Viewport(width, height));

        player.OpenLevel();
        var word = player.Board.WordsLeft[0];
        player.Swipe(word[..^1], hold: true);
        var tile = Pointer.Position;
        for (var i = 0; i < 40; i++)
            player.MoveTo(tile + Vec2.FromAngle(i * 20) * 30);
        player.Release().Wait(1);
        player.Swipe(word).Wait(2).Solve().Wait(12);

        Assert.True(frames.Compared > 200, $"{frames.Compared} frames compared");
        Assert.True(frames.DrewInPart > frames.Compared / 4, $"{frames.DrewInPart} of {frames.Compared} drawn in part");
        Assert.True(frames.Differences.Count == 0, string.Join("\n", frames.Differences));
    }

    /// <summary>Draws each frame afresh on one canvas, and where it changed on another that keeps its pixels.</summary>
    private sealed class BothWays : IDisposable
    {
        private readonly Player _player;
        private readonly Viewport _viewport;

        // Kept copies stand in for fresh drawings a frame sooner or later in one than in the other.
        private readonly Renderer _whole = new(keepsCopies: false),
            _inPart = new(keepsCopies: false);
        private readonly SKSurface _wholeCanvas,
            _keptCanvas;

        public BothWays(Player player, Viewport viewport)
        {
            (_player, _viewport) = (player, viewport);
            var info = new SKImageInfo(viewport.Width, viewport.Height);
            (_wholeCanvas, _keptCanvas) = (SKSurface.Create(info), SKSurface.Create(info));
            player.FrameEnded += Compare;
        }

        public int Compared { get; private set; }

        public int DrewInPart { get; private set; }

        /// <summary>The frames whose pictures differ, with how many pixels do and where.</summary>
        public List<string> Differences { get; } = [];

        public void Dispose()
        {
            _player.FrameEnded -= Compare;
            _wholeCanvas.Dispose();
            _keptCanvas.Dispose();
        }

        private void Compare()
        {
            if (!Stage.NeedsRedraw)
                return;
            _inPart.Draw(_keptCanvas.Canvas, _viewport, holdsLastPicture: true);
            _whole.Draw(_wholeCanvas.Canvas, _viewport);
            Compared++;
            if (_inPart.LastChanged != new SKRectI(0, 0, _viewport.Width, _viewport.Height))
                DrewInPart++;

            using var whole = _wholeCanvas.PeekPixels();
            using var inPart = _keptCanvas.PeekPixels();
            var first = whole.GetPixelSpan<uint>();
            var second = inPart.GetPixelSpan<uint>();
            var (count, area) = (0, SKRectI.Empty);
            for (var i = 0; i < first.Length; i++)
            {
                if (first[i] == second[i] || !IsVisiblyApart(first[i], second[i]))
                    continue;
                count++;
                var (x, y) = (i % _viewport.Width, i / _viewport.Width);
                var pixel = new SKRectI(x, y, x + 1, y + 1);
                area = area.IsEmpty ? pixel : SKRectI.Union(area, pixel);
            }
            if (count > 0 && Differences.Count < 10)
                Differences.Add($"frame {Compared}: {count} pixels in {area}, where it drew {_inPart.LastChanged}");
        }

        private static bool IsVisiblyApart(uint first, uint second)
        {
            for (var shift = 0; shift < 32; shift += 8)
                if (Math.Abs((int)((first >> shift) & 0xFF) - (int)((second >> shift) & 0xFF)) > Leeway)
                    return true;
            return false;
        }
    }
}
