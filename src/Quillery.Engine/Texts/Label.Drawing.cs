/*
 * Turns a label's layout into Skia text blobs and draws them. Draw and Reach go through InkFrom,
 * which reads Layout, shapes the runs if there are none and measures their ink; Draw then hands
 * the runs to the painter, which calls back into DrawRuns. A stale Layout rebuilds itself and
 * drops the runs, so it must be read before _runs is used.
 */
using SkiaSharp;

namespace Quillery.Engine.Texts;

// Letters of one style are shaped into a run once and kept until the text or its box changes.
public partial class Label
{
    /// <summary>
    /// Both are fractions of the font size: at 48 the stroke is 8.16 wide, half of it outside the
    /// letter, and sits 1.68 lower.
    /// </summary>
    private const float OutlineWidth = 0.17f;
    private const float OutlineDrop = 0.035f;

    private List<Run>? _runs;

    /// <summary>Where the runs' ink may reach, from the origin of the node's rectangle.</summary>
    private SKRect _ink;

    protected internal override void Draw(Painter painter)
    {
        // Letters with an edge are drawn as outlines of paths, afresh each time, unless a copy is kept.
        var (layout, ink) = (Layout, InkFrom(painter.Bounds));
        painter.DrawKept(
            _runs!,
            ink,
            Color,
            Outline,
            (Label: this, Layout: layout, Runs: _runs!),
            static (painter, job) => job.Label.DrawRuns(painter, job.Layout, job.Runs)
        );
    }

    internal override SKRect Reach(SKRect bounds) => SKRect.Union(bounds, InkFrom(bounds));

    /// <summary>Where the letters' ink may reach, in the painter's units, shaping them first if they are not.</summary>
    private SKRect InkFrom(SKRect bounds)
    {
        var layout = Layout;
        if (_runs is null)
            (_runs, _ink) = (Shape(layout), default);
        // Shaping resets _ink to empty, which asks for a new measurement here.
        if (_ink.IsEmpty)
            _ink = Ink(_runs, layout.FontSize);
        return SKRect.Create(bounds.Left + _ink.Left, bounds.Top + _ink.Top, _ink.Width, _ink.Height);
    }

    private static SKRect Ink(List<Run> runs, float fontSize)
    {
        var ink = SKRect.Empty;
        foreach (var (_, blob, spriteBox) in runs)
        {
            var bounds = blob?.Bounds ?? spriteBox;
            // Starting from the first box, not from the empty one, keeps the origin out of the
            // union.
            ink = ink.IsEmpty ? bounds : SKRect.Union(ink, bounds);
        }
        // Half the stroke, its drop and 2 units to spare: 7.76 at font size 48. It is added even
        // without an outline, so a change of Outline needs no new measurement.
        var edge = fontSize * (OutlineWidth / 2 + OutlineDrop) + 2;
        return SKRect.Inflate(ink, edge, edge);
    }

    private void DrawRuns(Painter painter, TextLayout layout, List<Run> runs)
    {
        var (canvas, origin) = (painter.Canvas, painter.Bounds.Location);
        if (Outline.A > 0)
        {
            // The edges are drawn in a pass of their own, so that none covers a neighbouring run's
            // letters.
            foreach (var run in runs)
            {
                // The edge shows through fading letters, so it fades faster than they do.
                var alpha = Color.A * run.Style.Alpha;
                // Letters at alpha 0.5 get an edge at 0.25 of its own alpha.
                var paint = painter.Stroke(
                    Outline.WithAlpha(Outline.A * alpha * alpha * painter.Alpha),
                    layout.FontSize * OutlineWidth
                );
                if (run.Blob is not null)
                    canvas.DrawText(run.Blob, origin.X, origin.Y + layout.FontSize * OutlineDrop, paint);
            }
        }

        foreach (var (style, blob, spriteBox) in runs)
        {
            // A tag's colour replaces the label's, but the label's alpha still counts, once, in
            // the next step.
            var color = style.Color ?? Color.WithAlpha(1);
            color = color.WithAlpha(color.A * Color.A * style.Alpha);
            if (blob is not null)
                canvas.DrawText(blob, origin.X, origin.Y, painter.Fill(color));
            else if (style.Sprite is not null)
                painter.DrawSprite(
                    style.Sprite,
                    SKRect.Create(origin + spriteBox.Location, spriteBox.Size),
                    Color.White.WithAlpha(color.A)
                );
        }
    }

    private List<Run> Shape(TextLayout layout)
    {
        List<Run> runs = [];
        // Align.Y runs upwards: with 40 units to spare, 1 puts the text at 0, the top, 0.5 at 20
        // and 0 at 40.
        var top = (Height - layout.Size.Y) * (1 - Align.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint((Width - line.Width) * Align.X, top + line.Baseline);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var style = layout.Letters[start];
                // The characters are made equal first, so only a difference in style ends the run.
                // A sprite stays a run of its own.
                for (end = start + 1; end < line.End && style.Sprite is null; end++)
                    if (layout.Letters[end] with { Character = style.Character } != style)
                        break;
                // The index of the soft hyphen to show, or -1, which matches no letter. The pen
                // carries on from run to run.
                runs.Add(ShapeRun(layout, start, end, layout.EndsHyphenated(line) ? line.End - 1 : -1, ref pen));
            }
        }
        return runs;
    }

    private Run ShapeRun(TextLayout layout, int start, int end, int hyphen, ref SKPoint pen)
    {
        var style = layout.Letters[start];
        var em = layout.FontSize * style.Scale;
        if (style.Sprite is not null)
        {
            var side = em * TextLayout.SpriteWidth;
            // Centres the sprite on the capitals: with an em of 100 the side is 115, and the top
            // lies 93.85 above the baseline.
            var box = SKRect.Create(pen.X, pen.Y - (em * Font.CapHeight + side) / 2, side, side);
            pen.X += layout.AdvanceOf(start);
            return new Run(style, null, box);
        }

        var glyphs = new ushort[end - start];
        var places = new SKPoint[end - start];
        // The pen moves on after the letter's place is stored, and ends where the next run begins.
        for (var i = start; i < end; pen.X += layout.AdvanceOf(i++))
            (glyphs[i - start], places[i - start]) = (
                Font.Measure(Shown(layout.Letters[i].Character, i == hyphen)).Glyph,
                pen
            );

        // Font.At is called below, after the Measure calls, because measuring a new character
        // resizes the same Skia font.
        using var builder = new SKTextBlobBuilder();
        if (ArcRadius > 0)
        {
            var turns = new SKRotationScaleMatrix[places.Length];
            for (var i = 0; i < places.Length; i++)
                turns[i] = OnArc(places[i], layout.AdvanceOf(start + i));
            builder.AddRotationScaleRun(glyphs, Font.At(em), turns);
        }
        else
            builder.AddPositionedRun(glyphs, Font.At(em), places);
        return new Run(style, builder.Build(), default);
    }

    /// <summary>
    /// A character with nothing to show becomes a space, so that glyphs and places still match the
    /// letters one to one.
    /// </summary>
    private static char Shown(char character, bool breaks) =>
        character == TextLayout.SoftHyphen ? (breaks ? '-' : ' ')
        : character < ' ' ? ' '
        : character;

    private SKRotationScaleMatrix OnArc(SKPoint place, float advance)
    {
        // The distance from the label's middle becomes an angle: 100 units at radius 500 give 0.2
        // radians, which puts the letter about 99.3 across and 10 down.
        var angle = (place.X + advance / 2 - Width / 2) / ArcRadius;
        var (x, y) = (Width / 2 + ArcRadius * MathF.Sin(angle), place.Y + ArcRadius * (1 - MathF.Cos(angle)));
        // The anchor turns the glyph about the middle of its baseline, not its left end.
        return SKRotationScaleMatrix.Create(1, angle, x, y, advance / 2, 0);
    }

    /// <summary>
    /// Frees the blobs' native memory; sprite runs have none. The null makes InkFrom shape again.
    /// </summary>
    private void DropRuns()
    {
        _runs?.ForEach(run => run.Blob?.Dispose());
        _runs = null;
    }

    /// <summary>A stretch of text in one style, shaped once, with the box of any sprite in it.</summary>
    private readonly record struct Run(Letter Style, SKTextBlob? Blob, SKRect SpriteBox);
}
