/*
 * Draws the basic shapes in two ways: Dab and Glow work out each pixel in the bitmap's memory, and
 * the other shapes go through the canvas with one shared paint. Both land on the same bitmap, so
 * the order of calls decides what covers what. Ink recolours the paint for each canvas call, and
 * Row and Column keep the pixel loops inside the picture.
 */
using SkiaSharp;
using static System.MathF;

namespace Quillery.Content.Landscapes;

// The marks that every brush is made of.
internal sealed partial class Painting
{
    /// <summary>
    /// Height itself is allowed because loops use it as their end: 2000 becomes 1920, so a mark
    /// below the picture gets an empty loop.
    /// </summary>
    public static int Row(float y) => Math.Clamp((int)y, 0, Height);

    public static int Column(float x) => Math.Clamp((int)x, 0, Width);

    public static void Blend(ref uint pixel, Rgb colour, float alpha) =>
        pixel = Rgb.FromPixel(pixel).Mix(colour, alpha).ToPixel();

    /// <summary>A small turned ellipse. Foliage takes tens of thousands, which this draws far faster than a path.</summary>
    public void Dab(float x, float y, float length, float width, Rgb colour, float angle = 0, float alpha = 1)
    {
        var (sin, cos) = SinCos(angle);
        // Half the size of the turned ellipse's bounding box, with a pixel spare for the soft
        // edge; length and width are half-axes.
        var (reachX, reachY) = (Ease.Length(length * cos, width * sin) + 1, Ease.Length(length * sin, width * cos) + 1);
        var (left, right, bottom) = (Column(x - reachX), Column(x + reachX + 1), Row(y + reachY + 1));
        var sharpness = Min(length, width);
        var pixels = Pixels;
        for (var row = Row(y - reachY); row < bottom; row++)
        for (var column = left; column < right; column++)
        {
            var (dx, dy) = (column - x, row - y);
            var radius = Ease.Length((dx * cos + dy * sin) / length, (dy * cos - dx * sin) / width);
            // Fades the edge over about a pixel: with half-axes 10 and 4, a radius of 1 gives 0.5
            // and 1.1 gives 0.1.
            var cover = (1 - radius) * sharpness + 0.5f;
            if (cover > 0)
                Blend(ref pixels[row * Width + column], colour, Ease.Unit(cover) * alpha);
        }
    }

    /// <summary>Light that fades to nothing at <paramref name="radius"/>.</summary>
    public void Glow(float x, float y, float radius, Rgb colour, float strength, float squash = 1)
    {
        var (left, right, bottom) = (Column(x - radius), Column(x + radius), Row(y + radius * squash));
        var pixels = Pixels;
        for (var row = Row(y - radius * squash); row < bottom; row++)
        for (var column = left; column < right; column++)
        {
            // Squash scales the rows before measuring, so 0.5 makes the glow half as tall. Cubing
            // makes it fall fast: halfway out, an eighth of the strength is left.
            var near = Ease.Unit(1 - Ease.Length(column - x, (row - y) / squash) / radius);
            ref var pixel = ref pixels[row * Width + column];
            pixel = Rgb.FromPixel(pixel).Screen(colour, near * near * near * strength).ToPixel();
        }
    }

    public void Box(float left, float top, float width, float height, Rgb colour, float alpha = 1) =>
        _canvas.DrawRect(left, top, width, height, Ink(colour, alpha));

    public void Polygon(Rgb colour, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        Fill(builder, colour);
    }

    public void Line(SKPoint from, SKPoint to, float width, Rgb colour, float alpha = 1)
    {
        _paint.StrokeWidth = width;
        _canvas.DrawLine(from, to, Ink(colour, alpha));
    }

    /// <summary>A curved stroke that changes in width: a trunk, a bough or a blade of grass.</summary>
    public void Limb(Curve curve, float fromWidth, float toWidth, Rgb colour)
    {
        // Steps to the right-hand edge; the left is its mirror. The middle takes half the mean
        // width: from 20 to 8 it is 28 / 4 = 7.
        var (start, middle, end) = (
            curve.Side(0, fromWidth / 2),
            curve.Side(0.5f, (fromWidth + toWidth) / 4),
            curve.Side(1, toWidth / 2)
        );
        using var builder = new SKPathBuilder();
        builder.MoveTo(curve.From + start);
        builder.QuadTo(curve.Bend + middle, curve.To + end);
        builder.LineTo(curve.To - end);
        builder.QuadTo(curve.Bend - middle, curve.From - start);
        Fill(builder, colour);
    }

    /// <summary>A curved shape pointed at both ends.</summary>
    public void Leaf(Curve curve, float width, Rgb colour)
    {
        // The middle of a curve moves half as far as its bend, so pushing the bend by the whole
        // width to either side makes the leaf that wide.
        var side = curve.Side(0.5f, width);
        using var builder = new SKPathBuilder();
        builder.MoveTo(curve.From);
        builder.QuadTo(curve.Bend + side, curve.To);
        builder.QuadTo(curve.Bend - side, curve.From);
        Fill(builder, colour);
    }

    /// <summary>Fills SVG path data that stands on its origin and is 100 units high, at the given height.</summary>
    public void Figure(string outline, float x, float y, float height, Rgb colour, float degrees = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        // The calls apply to the outline in reverse: it is turned about its origin, scaled and
        // then moved. Restore keeps this from later marks.
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.Scale(height / 100);
        _canvas.RotateDegrees(degrees);
        _canvas.DrawPath(path, Ink(colour, 1));
        _canvas.Restore();
    }

    private void Fill(SKPathBuilder builder, Rgb colour)
    {
        using var path = builder.Detach();
        _canvas.DrawPath(path, Ink(colour, 1));
    }

    /// <summary>
    /// Returns the shared paint, so use it before the next call recolours it.
    /// </summary>
    private SKPaint Ink(Rgb colour, float alpha)
    {
        _paint.Color = colour.ToSkia(alpha);
        return _paint;
    }
}
