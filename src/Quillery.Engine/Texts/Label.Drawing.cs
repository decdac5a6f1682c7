using SkiaSharp;

namespace Quillery.Engine.Texts;

// Letters of one style are shaped into a run once and kept until the text or its box changes.
public partial class Label
{
    private const float OutlineWidth = 0.17f;
    private const float OutlineDrop = 0.035f;

    private List<Run>? _runs;

    protected internal override void Draw(Painter painter)
    {
        var layout = Layout;
        _runs ??= Shape(layout);
        var (canvas, origin) = (painter.Canvas, painter.Bounds.Location);
        if (Outline.A > 0)
        {
            foreach (var run in _runs)
            {
                // The edge shows through fading letters, so it fades faster than they do.
                var alpha = Color.A * run.Style.Alpha;
                var paint = painter.Stroke(
                    Outline.WithAlpha(Outline.A * alpha * alpha * painter.Alpha),
                    layout.FontSize * OutlineWidth
                );
                if (run.Blob is not null)
                    canvas.DrawText(run.Blob, origin.X, origin.Y + layout.FontSize * OutlineDrop, paint);
            }
        }

        foreach (var (style, blob, spriteBox) in _runs)
        {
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
        var top = (Height - layout.Size.Y) * (1 - Align.Y);
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint((Width - line.Width) * Align.X, top + line.Baseline);
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var style = layout.Letters[start];
                for (end = start + 1; end < line.End && style.Sprite is null; end++)
                    if (layout.Letters[end] with { Character = style.Character } != style)
                        break;
                runs.Add(ShapeRun(layout, start, end, ref pen));
            }
        }
        return runs;
    }

    private Run ShapeRun(TextLayout layout, int start, int end, ref SKPoint pen)
    {
        var style = layout.Letters[start];
        var em = layout.FontSize * style.Scale;
        if (style.Sprite is not null)
        {
            var side = em * TextLayout.SpriteWidth;
            var box = SKRect.Create(pen.X, pen.Y - (em * Font.CapHeight + side) / 2, side, side);
            pen.X += layout.AdvanceOf(start);
            return new Run(style, null, box);
        }

        var glyphs = new ushort[end - start];
        var places = new SKPoint[end - start];
        for (var i = start; i < end; pen.X += layout.AdvanceOf(i++))
            (glyphs[i - start], places[i - start]) = (
                Font.Measure((char)Math.Max(' ', layout.Letters[i].Character)).Glyph,
                pen
            );

        using var builder = new SKTextBlobBuilder();
        if (ArcRadius > 0)
            builder.AddRotationScaleRun(
                glyphs,
                Font.At(em),
                [.. places.Select((place, i) => OnArc(place, layout.AdvanceOf(start + i)))]
            );
        else
            builder.AddPositionedRun(glyphs, Font.At(em), places);
        return new Run(style, builder.Build(), default);
    }

    private SKRotationScaleMatrix OnArc(SKPoint place, float advance)
    {
        var angle = (place.X + advance / 2 - Width / 2) / ArcRadius;
        var (x, y) = (Width / 2 + ArcRadius * MathF.Sin(angle), place.Y + ArcRadius * (1 - MathF.Cos(angle)));
        return SKRotationScaleMatrix.Create(1, angle, x, y, advance / 2, 0);
    }

    private void DropRuns()
    {
        _runs?.ForEach(run => run.Blob?.Dispose());
        _runs = null;
    }

    private readonly record struct Run(Letter Style, SKTextBlob? Blob, SKRect SpriteBox);
}
