/*
 * Draws one small scene through a renderer that keeps copies of drawings, and compares it with the
 * same scene drawn by a new renderer that has none. The constructor stages a panel holding a
 * picture and a title; the tests draw a few frames so that copies come to be kept, alter the scene
 * and measure the difference. The order of frames matters, since what one leaves behind decides
 * what the next may reuse. Two tests go other ways: one drives DrawingCache directly, one checks
 * the two ways of drawing a Sunburst.
 */
using System.Numerics;
using SkiaSharp;
using static Quillery.Engine.Graphics.Color;
using static Quillery.Engine.Tests.Picture;

namespace Quillery.Engine.Tests;

/// <summary>Drawings that recur are copied from the last frame, which must look as drawing them afresh does.</summary>
public sealed class KeptDrawingTests : EngineTest
{
    /// <summary>
    /// Lives through the whole test, so copies kept in one frame are there for the next; a Picture
    /// given no renderer makes a new one and so draws without copies.
    /// </summary>
    private readonly Renderer _renderer = new();
    private readonly Image _picture;
    private readonly Label _title;
    private readonly Node _panel;

    public KeptDrawingTests()
    {
        Staged(new Box(new Color(0.2f, 0.3f, 0.5f)).Stretched());
        _panel = Staged(new Node().Stretched());
        _picture = _panel.Add(
            new Image(TestResources.Framed) { Color = new(1, 0.8f, 0.3f) }
                .Sized(333, 217)
                .At(-120.3f, 300.7f)
        );
        _title = _panel.Add(
            new Label("Well done!")
            {
                FontSize = 90,
                Color = White,
                Outline = Red,
            }
                .Sized(800, 160)
                .At(0, -200)
        );
    }

    /// <param name="alpha">Of the panel: a faded copy is drawn by the engine's own loops, not by Skia.</param>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.6f)]
    public void A_still_scene_looks_the_same_from_its_copies_in_every_frame(float alpha)
    {
        // Letters drawn afresh let their edge show through them as they fade, where a copy fades as a whole.
        _title.Active = alpha == 1;
        _panel.Alpha = alpha;
        var fresh = new Picture();
        for (var frame = 0; frame < 4; frame++)
            Assert.InRange(new Picture(renderer: _renderer).Difference(fresh), 0, 2);
    }

    public static TheoryData<string> Changes => ["text", "colour", "edge", "place", "size", "fade"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_after_copies_are_kept_shows_at_once(string change)
    {
        // A copy is faded as a whole, where letters drawn afresh let their edge show through them: fade the picture alone.
        if (change == "fade")
            _title.Alpha = 0;
        for (var frame = 0; frame < 3; frame++)
            _ = new Picture(renderer: _renderer);

        // Each case alters one thing that shows, and the default arm stands for "fade". The three
        // frames before this let copies be kept, so that an outdated one would be caught.
        Action act = change switch
        {
            "text" => () => _title.Text = "Try again",
            "colour" => () => _picture.Color = Green,
            "edge" => () => _title.Outline = Blue,
            "place" => () => _picture.X += 41.5f,
            "size" => () => _title.FontSize = 60,
            _ => () => _panel.Alpha = 0.4f,
        };
        act();

        Assert.InRange(new Picture(renderer: _renderer).Difference(new Picture()), 0, 2);
    }

    [Theory]
    [InlineData("Well done")]
    [InlineData("Done!")]
    public void A_copy_made_in_the_pixels_of_one_let_go_shows_nothing_of_it(string text)
    {
        for (var frame = 0; frame < 3; frame++)
            _ = new Picture(renderer: _renderer);

        // The copy of the old lettering is let go in the next frame, and the new one made in its pixels after it.
        _title.Text = text;
        // Both texts are shorter than the old one, so left-over letters would show beside them.
        // The four frames leave time for letting go, remaking and drawing from the new copy.
        var fresh = new Picture();
        for (var frame = 0; frame < 4; frame++)
            Assert.InRange(new Picture(renderer: _renderer).Difference(fresh), 0, 2);
    }

    [Theory]
    [InlineData(0.75f, 0.05f, 0)]
    [InlineData(1.1f, -0.04f, 0)]
    [InlineData(0.9f, 0, 7.3f)]
    public void Lettering_that_grows_shrinks_or_moves_is_drawn_from_a_resampled_copy_in_its_place(
        float scale,
        float step,
        float slide
    )
    {
        _picture.Alpha = 0;
        var asksForAnotherFrame = false;
        for (var frame = 0; frame < 5; frame++)
        {
            // The first case runs through 0.75, 0.8, 0.85, 0.9 and 0.95; the third holds the scale
            // at 0.9 and slides from 0 to 29.2 units. Resampling softens edges a little, hence a
            // bound on the mean and not on the worst pixel.
            _panel.Scale = (scale + frame * step, scale + frame * step);
            _panel.X = frame * slide;
            var drawn = new Picture(renderer: _renderer);
            // Read before the comparison picture is drawn, so that the answer belongs to the
            // shared renderer's frame; after the loop it holds that of the fifth frame.
            asksForAnotherFrame = Stage.NeedsRedraw;
            Assert.InRange(drawn.MeanDifference(new Picture()), 0, 0.3);
        }

        // Once it stands still, one more frame draws it sharp.
        Assert.True(asksForAnotherFrame);
        _ = new Picture(renderer: _renderer);
        Assert.InRange(new Picture(renderer: _renderer).Difference(new Picture()), 0, 2);
    }

    [Fact]
    public void Copies_of_what_a_picture_filling_the_canvas_covers_for_a_while_are_still_kept_as_it_shows_again()
    {
        var cover = Staged(new Image(TestResources.Backdrop(0)) { Fit = ImageFit.Cover }.Stretched());
        cover.Active = false;
        for (var frame = 0; frame < 3; frame++)
            _ = new Picture(renderer: _renderer);
        cover.Active = true;
        for (var frame = 0; frame < 3; frame++)
            _ = new Picture(renderer: _renderer);

        // Counted while the cover still hides the panel: had copies been dropped meanwhile, making
        // them again would raise the count in the two frames that follow.
        var made = _renderer.CopiesMade;
        cover.Active = false;
        _ = new Picture(renderer: _renderer);
        var shown = new Picture(renderer: _renderer);

        Assert.Equal(made, _renderer.CopiesMade);
        Assert.InRange(shown.Difference(new Picture()), 0, 2);
    }

    [Fact]
    public void Copies_that_fall_due_in_one_frame_are_made_over_a_few()
    {
        var cache = new DrawingCache();
        var keys = Enumerable
            .Range(0, 40)
            .Select(line => new DrawingCache.Key(line, Matrix3x2.Identity, SKRect.Create(100, 80), White, White))
            .ToList();
        List<int> madePerFrame = [];
        for (var frame = 0; frame < 8; frame++)
        {
            cache.BeginFrame(new SKRectI(0, 0, 540, 960));
            var made = 0;
            // A key kept earlier is found and not counted again, so the sum is 40 only if each
            // copy is made once. Frame 0 makes none, as no key has been seen before; at 10 a frame
            // at most, the 40 take at least four of the seven frames left.
            foreach (var key in keys)
                if (cache.Find(key, 100 * 80, out var canKeep) is null && canKeep)
                {
                    cache.Keep(key, SKImage.Create(new SKImageInfo(100, 80)));
                    made++;
                }
            madePerFrame.Add(made);
        }

        Assert.Equal(0, madePerFrame[0]);
        Assert.All(madePerFrame, made => Assert.InRange(made, 0, 10));
        Assert.Equal(keys.Count, madePerFrame.Sum());
    }

    /// <param name="cornerRadius">Of a frame that cuts off the rays and a turned, tinted picture.</param>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(17, 0.6f, 1)]
    [InlineData(-130, 1.4f, 0.5f)]
    [InlineData(17, 1, 0.9f, 38)]
    [InlineData(0, 1.3f, 1, 160)]
    public void Rays_worked_out_per_pixel_match_the_outline_Skia_fills(
        float degrees,
        float scale,
        float alpha,
        float cornerRadius = 0
    )
    {
        _panel.Alpha = 0;
        var rays = new Sunburst(700)
        {
            Color = new(1, 0.85f, 0.4f, 0.8f),
            Rotation = degrees,
            Scale = (scale, scale),
            Alpha = alpha,
        }.At(30, 60);
        if (cornerRadius == 0)
            Staged(rays);
        else
            Staged(
                new Node { ClipsChildren = true, ClipRadius = cornerRadius }
                    .Sized(611.3f, 403.7f)
                    .At(-20.6f, 90.3f)
                    .With(rays, new Image(TestResources.Framed) { Color = Green, Rotation = 12 }.Sized(500, 300))
            );

        // The same stage is drawn straight onto pixels, where the rays are worked out one pixel at
        // a time, and through a recording, where Skia fills their outline. The mean bounds the
        // whole picture, while the looser limit of 60 leaves room for single pixels.
        var drawn = new Picture();
        var filled = Picture.Recorded();
        Assert.InRange(drawn.MeanDifference(filled), 0, 1.5);
        Assert.InRange(drawn.Difference(filled), 0, 60);
    }
}
