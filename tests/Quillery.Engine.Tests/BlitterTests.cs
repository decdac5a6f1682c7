/*
 * Compares the blitter's own pixel loops with Skia by drawing the same scene both ways and looking
 * at the largest difference in any colour byte. Pictures and shades are drawn on small clipped
 * surfaces, and a larger scene checks that splitting rows among workers changes nothing. The
 * blitter must be begun on a canvas before it draws, and its Try methods return false when they
 * leave the work to Skia, in which case the test is skipped.
 */
using System.Numerics;
using SkiaSharp;

namespace Quillery.Engine.Tests;

public sealed class BlitterTests
{
    /// <summary>
    /// The first case has no shift, so the picture lands on whole pixels; the default shift of 0.3
    /// puts it between them. A negative scale mirrors the picture from left to right only, as the
    /// height takes the absolute value.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, -2.3f, 0.6f)]
    [InlineData(0, 1.17f, 1)]
    [InlineData(0, 0.6f, 1)]
    [InlineData(0, 0.9f, 0.7f)]
    [InlineData(0, 4, 0.5f)]
    [InlineData(33, 1.7f, 1)]
    [InlineData(90, 0.8f, 0.3f)]
    [InlineData(200, 9, 0.8f)]
    [InlineData(0, 1.17f, 1, 0.3f, 9)]
    [InlineData(33, 1.7f, 0.8f, 0.3f, 4.5f)]
    [InlineData(0, 0.7f, 1, 0.3f, 0, false)]
    [InlineData(0, 1.04f, 0.4f, 0.3f, 0, false)]
    public void A_turned_and_tinted_picture_comes_out_as_Skia_would_draw_it(
        float degrees,
        float scale,
        float alpha,
        float shift = 0.3f,
        float cornerRadius = 0,
        bool isTinted = true
    )
    {
        using var picture = Paint(
            21,
            17,
            canvas => canvas.DrawCircle(10, 8, 7, new() { Color = SKColors.Orange, IsAntialias = true })
        );
        var tint = isTinted ? new Color(0.4f, 1, 0.7f, alpha) : Color.White.WithAlpha(alpha);
        // The steps apply from left to right: the circle's centre goes to the origin, is scaled
        // and turned there, and is then moved to its place. In another order the turn would swing
        // the picture around the corner of the canvas.
        var place =
            Matrix3x2.CreateTranslation(-10, -8)
            * Matrix3x2.CreateScale(scale, Math.Abs(scale))
            * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(30 + shift, 24 + 2 * shift);

        var expected = Scene(
            cornerRadius,
            canvas =>
            {
                // SKMatrix takes its values row by row with the translation in the third column,
                // while Matrix3x2 keeps it in the third row, so the values are passed transposed.
                canvas.SetMatrix(
                    new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1)
                );
                // Modulate multiplies each channel of the picture by the tint, alpha included,
                // which is what the blitter's tint must match.
                var paint = new SKPaint
                {
                    ColorFilter = SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate),
                };
                canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
        );
        var drawn = Scene(
            cornerRadius,
            canvas =>
            {
                var blitter = new Blitter();
                blitter.Begin(canvas);
                // Scene has already clipped the canvas, but the blitter must be told of the
                // rounded corners separately, after Begin.
                if (cornerRadius > 0)
                    blitter.ClipRounded(canvas, Clip, cornerRadius);
                Assert.SkipUnless(blitter.TryDraw(canvas, picture, place, tint), "This processor leaves it to Skia.");
            }
        );

        // Skia smooths a rounded clip along chords of its corners, which lie within the circle by up to a quarter of a
        // pixel, where the loops follow the circle itself.
        var within = cornerRadius > 0 ? 64 : 3;
        Assert.InRange(expected.Zip(drawn, (a, b) => Math.Abs(a - b)).Max(), 0, within);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.62f)]
    [InlineData(1f)]
    public void A_shade_over_the_clip_comes_out_as_Skia_would_lay_it(float alpha)
    {
        var shade = new Color(0.1f, 0.05f, 0.3f, alpha);
        using var under = SKShader.CreateLinearGradient(
            new(0, 0),
            new(60, 50),
            [SKColors.Gold, SKColors.Transparent, SKColors.Teal],
            SKShaderTileMode.Clamp
        );

        // Both scenes get the same gradient first, so the shade is tested over many colours and
        // any difference comes from the shade alone.
        void Under(SKCanvas canvas) => canvas.DrawPaint(new SKPaint { Shader = under });

        var expected = Scene(
            0,
            canvas =>
            {
                Under(canvas);
                // The rectangle reaches beyond the 60 by 50 surface on all sides, so only the clip
                // limits it, as it limits TryShade.
                canvas.DrawRect(new SKRect(-5, -5, 80, 80), new SKPaint { Color = shade.ToSkia() });
            }
        );
        var laid = Scene(
            0,
            canvas =>
            {
                Under(canvas);
                var blitter = new Blitter();
                blitter.Begin(canvas);
                Assert.SkipUnless(blitter.TryShade(canvas, shade), "This processor leaves it to Skia.");
            }
        );

        Assert.InRange(expected.Zip(laid, (a, b) => Math.Abs(a - b)).Max(), 0, 1);
    }

    [Fact]
    public void Large_rays_pictures_and_shades_come_out_the_same_when_the_cores_share_their_rows()
    {
        using var glow = Paint(
            90,
            70,
            canvas => canvas.DrawCircle(45, 35, 33, new() { Color = SKColors.Gold.WithAlpha(170), IsAntialias = true })
        );
        using var opaque = Paint(
            500,
            700,
            canvas =>
            {
                canvas.Clear(SKColors.DarkOliveGreen);
                canvas.DrawCircle(250, 350, 200, new() { Color = SKColors.Ivory, IsAntialias = true });
            },
            SKAlphaType.Opaque
        );
        var (large, shape) = (new SKImageInfo(640, 960, SKColorType.Bgra8888), Shape());

        // Draws the whole scene and returns its pixels. Only the opaque picture can be drawn by
        // Skia instead; the later layers always use the blitter, so a difference between two
        // results comes from that picture or from the row bands.
        byte[] Draw(RowBands bands, bool bySkia = false)
        {
            using var surface = SKSurface.Create(large);
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.SteelBlue);
            // The top edge falls inside a pixel row, so the clip does not start on a whole pixel.
            canvas.ClipRect(new SKRect(10, 15.4f, 630, 950));
            var blitter = new Blitter(bands);
            blitter.Begin(canvas);
            if (bySkia)
                canvas.DrawImage(opaque, 60, 100, SKSamplingOptions.Default);
            else
                Assert.SkipUnless(
                    blitter.TryDraw(canvas, opaque, Matrix3x2.CreateTranslation(60, 100), Color.White),
                    "This processor leaves it to Skia."
                );
            var enlarged = Matrix3x2.CreateScale(7.3f, 9.1f) * Matrix3x2.CreateRotation(0.2f);
            // Failure is not skipped from here on: the first call to Draw has the blitter draw the
            // opaque picture, so an unsupported processor has already skipped the test there.
            Assert.True(blitter.TryDraw(canvas, glow, enlarged * Matrix3x2.CreateTranslation(40, 30), Color.White));
            // Scales the shape's unit length to 420 pixels and puts its centre near the middle of
            // the surface, off the pixel grid.
            var rays = Matrix3x2.CreateScale(420) * Matrix3x2.CreateTranslation(320.3f, 480.6f);
            Assert.True(blitter.TryDrawSunburst(canvas, rays, shape, new Color(1, 0.8f, 0.3f, 0.9f)));
            Assert.True(blitter.TryShade(canvas, new Color(0.1f, 0, 0.2f, 0.4f)));
            return surface.Snapshot().PeekPixels().GetPixelSpan().ToArray();
        }

        // The result without shared rows is the reference; with three it must be equal byte for
        // byte, with no tolerance.
        var alone = Draw(new RowBands(0));
        Assert.Equal(alone, Draw(new RowBands(3)));

        // An opaque picture copied pixel for pixel is copied exactly.
        Assert.Equal(Draw(new RowBands(0), bySkia: true), alone);
    }

    private static SunburstShape Shape() => new(0.13f, 0.33f, 0.45f, 0.98f, new(0.35f, 0.75f), new(1, 0.7f, 0.22f, 0));

    /// <summary>
    /// Cuts through the test picture, which is centred near (30, 24), and its right edge lies
    /// inside a pixel column.
    /// </summary>
    private static readonly SKRect Clip = new(3, 21, 34.6f, 47);

    /// <summary>The pixels of a drawing over blue, within a clip that cuts through it, with its corners rounded or not.</summary>
    private static byte[] Scene(float cornerRadius, Action<SKCanvas> draw)
    {
        using var image = Paint(
            60,
            50,
            canvas =>
            {
                canvas.Clear(SKColors.SteelBlue);
                if (cornerRadius > 0)
                    canvas.ClipRoundRect(new SKRoundRect(Clip, cornerRadius), antialias: true);
                else
                    canvas.ClipRect(Clip);
                draw(canvas);
            }
        );
        // The pixels belong to the image, so they are copied out before it is disposed.
        return image.PeekPixels().GetPixelSpan().ToArray();
    }

    /// <summary>
    /// The format is fixed at four bytes a pixel, so that the byte arrays of two scenes line up.
    /// The snapshot outlives the surface, and the caller disposes it.
    /// </summary>
    private static SKImage Paint(int width, int height, Action<SKCanvas> draw, SKAlphaType alpha = SKAlphaType.Premul)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, alpha));
        draw(surface.Canvas);
        return surface.Snapshot();
    }
}
