/*
 * Tests what the engine draws, by staging nodes, taking a `Picture` and checking colours at points
 * measured from the middle of the canvas, with y up. The constructor stages a black box behind
 * everything, so Black at a point means that nothing else was drawn there. Many tests also look
 * into `Box.Painted`, the shared store of box paintings keyed by style and size, and compare
 * references to tell a kept painting from a new one. Others start work ahead with `Pictures` or
 * `Preload`, run it to its end with `Host.Finish`, and only then draw.
 */
using static Quillery.Engine.Graphics.Color;
using static Quillery.Engine.Tests.Picture;

namespace Quillery.Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    public DrawingTests() => Staged(new Box(Black).Stretched());

    [Fact]
    public void Sprites_are_placed_y_up_tinted_fitted_and_sliced()
    {
        // The tint multiplies: the white middle turns yellow, while the red frame stays red, as it
        // has no green or blue to lose.
        Staged(new Image(TestResources.Framed) { Color = new(1, 1, 0) }.At(-300, 600));
        // Fitted without distortion, the picture is 200 wide in the middle of its 800, so (90, 0)
        // is its frame and (110, 0) is already background.
        Staged(new Image(TestResources.Framed).Sized(800, 200));
        Staged(
            new Image(TestResources.Framed) { SliceBorder = 20 }
                .Sized(800, 400)
                .At(0, -600)
        );

        new Picture()
            .Has(new(1, 1, 0), (-300, 600))
            .Has(Red, (-390, 600), (90, 0), (390, -600), (0, -410))
            .Has(White, (70, 0), (370, -600), (0, -430))
            .Has(Black, (110, 0), (410, -600));
    }

    [Fact]
    public void While_the_library_loads_on_another_core_a_frame_draws_its_plain_pictures_and_asks_for_the_rest()
    {
        Staged(new Image(TestResources.Framed).At(-300, 0));
        Staged(new Image(TestResources.Framed) { Color = new(1, 1, 0) }.At(300, 0));
        Staged(new Box(Green).Sized(100).At(0, 600));
        var yellow = new Color(1, 1, 0);

        // The flag is static, so it has to be put back even when a check fails, or later tests
        // would draw without the library.
        DrawingLibrary.IsLoading = true;
        try
        {
            var waiting = new Picture().Has(White, (-300, 0));
            // An empty extent means that no pixel has the colour: the box and the tinted picture
            // are left out, while the plain picture is drawn.
            Assert.Equal(Vec2.Zero, waiting.Extent(Green).Size);
            Assert.Equal(Vec2.Zero, waiting.Extent(yellow).Size);
            // The request for another frame must stay up while something is left out, or the
            // screen would remain incomplete.
            Assert.True(Stage.NeedsRedraw);
        }
        finally
        {
            DrawingLibrary.IsLoading = false;
        }

        new Picture().Has(White, (-300, 0)).Has(yellow, (300, 0)).Has(Green, (0, 600));
        Assert.False(Stage.NeedsRedraw);
    }

    /// <summary>
    /// The digits stand for the quarters clockwise from the top right. Half a horizontal fill shows
    /// the left two, half a vertical one the lower two, and a radial one starts at the top and runs
    /// clockwise. Values above 1 count as full, and negative ones and NaN as empty.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.5f, "0011")]
    [InlineData(FillMode.Vertical, 0.5f, "0110")]
    [InlineData(FillMode.Radial, 0.25f, "1000")]
    [InlineData(FillMode.Radial, 0.75f, "1110")]
    [InlineData(FillMode.Radial, 7, "1111")]
    [InlineData(FillMode.Horizontal, -1, "0000")]
    [InlineData(FillMode.Radial, float.NaN, "0000")]
    public void A_fill_shows_its_share(FillMode mode, float fill, string quartersClockwise)
    {
        Staged(new Image(TestResources.Framed) { FillMode = mode, Fill = fill });

        var picture = new Picture();
        Vec2[] quarters = [(50, 50), (50, -50), (-50, -50), (-50, 50)];
        // Green is 255 on the white middle of the picture and 0 on the black behind it, so the
        // division gives 1 or 0.
        Assert.Equal(quartersClockwise, string.Concat(quarters.Select(at => picture.At(at.X, at.Y).Green / 255)));
    }

    [Fact]
    public void A_slab_has_its_lip_and_shadow_below_at_any_size()
    {
        var style = new BoxStyle(Green)
        {
            Radius = 40,
            Lip = (Red, 20),
            Shadow = (Blue, 2, 20),
        };
        var slab = Staged(new Box(style).Sized(200));
        // The box ends 100 from its middle: its lip is seen at -90 and its shadow just below the
        // edge at -110. The corner's circle is centred on (60, 60), and (96, 96) is about 51 away
        // from it, beyond the radius of 40.
        _ = new Picture().Has(Green, (0, 90)).Has(Red, (0, -90)).Has(Blue, (0, -110)).Has(Black, (96, 96));

        slab.Height = 400;
        // The look has to be right in the first frame at the new height and also in the one after
        // it.
        for (var frame = 0; frame < 2; frame++)
            _ = new Picture().Has(Green, (0, 190)).Has(Red, (0, -190));
    }

    /// <param name="isCovered">Whether it is hidden meanwhile, as a window is behind another.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_box_on_screen_or_covered_keeps_its_painting_while_boxes_drawn_once_come_and_go(bool isCovered)
    {
        var style = new BoxStyle(Green) { Radius = 40, Lip = (Red, 20) };
        var box = Staged(new Box(style).Sized(200));
        _ = new Picture();
        // The painting is remembered as an object, so that one thrown away and painted again would
        // be told apart.
        var painting = Box.Painted.Single(entry => entry.Key.Style == style).Value;
        box.Alpha = isCovered ? 0 : 1;
        // 120 sizes, each with a painting of its own, put pressure on the store. The other `Top`
        // colour gives them another style, so looking up `style` still finds a single entry.
        for (var size = 300; size < 900; size += 5)
        {
            var passing = Staged(new Box(style with { Top = Blue }).Sized(size).At(0, 700));
            _ = new Picture();
            passing.Destroy();
            // The budget has to hold after each frame, not just once the boxes have gone.
            Assert.InRange(Box.Painted.Values.Sum(each => each.Pixels), 0, Box.PixelBudget);
        }
        box.Alpha = 1;
        Assert.Same(painting, Box.Painted.Single(entry => entry.Key.Style == style).Value);
        _ = new Picture().Has(Green, (0, 90)).Has(Red, (0, -90));

        // One box larger than the whole budget still paints, and is drawn from its painting.
        Staged(new Box(style with { Top = Blue }).Sized(4000, 2400).At(0, 400));
        _ = new Picture().Has(Blue, (0, 700), (400, 400));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Boxes_that_cover_most_of_the_window_are_painted_once_in_a_small_window_or_a_tall_one(
        int width,
        int height
    )
    {
        // Seven panels of a level, each its own size, with a shadow that reaches beyond them.
        var style = new BoxStyle(Green) { Radius = 30, Shadow = (Blue, 10, 10) };
        // The heights run from 250 to 256, so no two panels can share a painting. Their middles
        // are 280 apart, which leaves a gap of at least 24 between them.
        for (var row = 0; row < 7; row++)
            Staged(new Box(style).Sized(1000, 250 + row).At(0, 840 - 280 * row));
        _ = new Picture(width, height);
        // A copy is needed, as the store itself may change while the next frames are drawn.
        var paintings = Box.Painted.Where(entry => entry.Key.Style == style).ToDictionary();

        for (var frame = 0; frame < 2; frame++)
            _ = new Picture(width, height).Has(Green, (0, 840), (0, -840));

        Assert.Equal(7, paintings.Count);
        // A painting that was dropped gives null here and one that was painted again gives another
        // object, so either fails the check.
        Assert.All(paintings, entry => Assert.Same(entry.Value, Box.Painted.GetValueOrDefault(entry.Key)));
    }

    [Fact]
    public void The_boxes_of_a_tree_are_painted_off_the_main_thread_before_it_is_first_drawn()
    {
        // An earlier run that drew at another size and kept an equal box leaves nothing behind for this one.
        var style = new BoxStyle(Green) { Radius = 30, Shadow = (Blue, 10, 10) };
        Staged(new Box(style).Sized(310, 170));
        _ = new Picture(90, 160);
        Host.Restart();
        // The check for Black below needs a backdrop, and the one from the constructor was staged
        // before the restart.
        Staged(new Box(Black).Stretched());
        var panel = new Node().With(new Box(style).Sized(310, 170), new Box(style).Sized(310, 170).At(0, 300));

        Host.Finish(Pictures.Preload(panel));

        // The two boxes are equal in style and size, so they share one entry.
        var painting = Assert.Single(Box.Painted, entry => entry.Key.Style == style).Value;
        Staged(panel);
        // The lower box ends at 85 and the upper one begins at 215, so 150 lies in the gap between
        // them.
        _ = new Picture().Has(Green, (0, 0), (0, 300)).Has(Black, (0, 150));
        Assert.Same(painting, Box.Painted.Single(entry => entry.Key.Style == style).Value);
    }

    [Fact]
    public void A_box_that_fits_its_content_is_painted_ahead_at_the_size_its_layout_gives_it()
    {
        var style = new BoxStyle(Green) { Radius = 30, Shadow = (Blue, 10, 10) };
        // The sheet takes no place in the column but stretches to its size, so that size is not
        // known until the column has been laid out.
        var sheet = new Box(style) { IgnoresLayout = true }.Stretched();
        var panel = new Column { Padding = 20 }.With(sheet, new Node().Sized(300, 200));

        Host.Finish(Pictures.Preload(panel));

        var painting = Assert.Single(Box.Painted, entry => entry.Key.Style == style);
        // The content is 300 x 200 and the padding adds 20 on each side: 340 x 240. Painting at
        // any other size would be wasted, as the size is part of the key.
        Assert.Equal(new Vec2(340, 240), painting.Key.Size);
        Staged(panel);
        _ = new Picture().Has(Green, (0, 0));
        Assert.Same(painting.Value, Box.Painted.Single(entry => entry.Key.Style == style).Value);
    }

    /// <summary>
    /// With null there is no earlier painting to fall back on. With 200 the box was painted 240
    /// high, and with 10 just 50 high, which is less than two corners of radius 30 need.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(200f)]
    [InlineData(10f)] // too low to be stretched: its corners are less round
    public void A_box_being_painted_on_another_core_is_not_painted_again_in_the_frames_that_show_it_meanwhile(
        float? heightPaintedBefore
    )
    {
        var style = new BoxStyle(Green)
        {
            Bottom = new(0, 0.8f, 0),
            Radius = 30,
            Rim = (White, 4),
            Lip = (Red, 12),
            Shadow = (Blue, 10, 10),
        };
        var content = new Node().Sized(300, heightPaintedBefore ?? 500);
        var panel = Staged(
            new Column { Padding = 20 }.With(new Box(style) { IgnoresLayout = true }.Stretched(), content)
        );
        if (heightPaintedBefore is not null)
        {
            Host.Finish(Pictures.Preload(panel));
            // The box now has to be 540 high, while the store holds it at its earlier height.
            content.Height = 500;
        }

        // Holds the painting back until `Open`, so the frames in between are sure to meet a box
        // that is still being painted.
        using var gate = new ShutGate();
        var painting = Pictures.Preload(panel);
        var meanwhile = new Picture();
        Host.Frames(2);
        _ = new Picture();

        // The frames must make do without the exact painting. Making it here would repeat the work
        // already under way.
        Assert.DoesNotContain(Box.Painted, entry => entry.Key.Size == new Vec2(340, 540));
        gate.Open();
        Host.Finish(painting);
        var painted = Assert.Single(Box.Painted, entry => entry.Key.Size == new Vec2(340, 540)).Value;
        var exact = new Picture();
        // The batch's own painting is used from now on, and the frame has not replaced it with
        // another.
        Assert.Same(painted, Box.Painted.Single(entry => entry.Key.Size == new Vec2(340, 540)).Value);
        // Stretched from a shorter box's painting, its white rim fades a little sooner, as no rim on paper shows.
        Assert.InRange(meanwhile.Difference(exact), 0, 40);
    }

    [Fact]
    public void A_box_that_cannot_be_painted_fails_its_batch_and_the_others_of_the_batch_are_kept()
    {
        var style = new BoxStyle(Green) { Radius = 30, Shadow = (Blue, 10, 10) };
        // Far taller than any surface can be.
        var panel = new Node().With(new Box(style).Sized(310, 170), new Box(style).Sized(310, 4e9f));

        // The failure comes out where the batch is waited for. Any exception type will do, and the
        // test is about what happens to the rest of the batch.
        Assert.ThrowsAny<Exception>(() => Host.Finish(Pictures.Preload(panel)));

        // The box of ordinary size shares the batch with the failing one and must still end up in
        // the store.
        Assert.Single(Box.Painted, entry => entry.Key.Style == style && entry.Key.Size == new Vec2(310, 170));
    }

    [Fact]
    public void A_picture_shown_small_is_decoded_ahead_at_twice_its_size_and_the_sizes_it_pops_up_through_and_left_out_while_faint_until_then()
    {
        // 64 units are 32 pixels of a 540 x 960 window.
        var badge = TestResources.Badge("faint");
        var image = new Image(badge).Sized(64, 64);
        Staged(new Node { Alpha = 0.3f }.With(image));

        using var gate = new ShutGate();
        var decoding = Pictures.Preload(image);
        // The picture is left out while its decoding is held back. Drawing it must not decode it
        // on the spot, which the next line checks.
        _ = new Picture().Has(Black, (0, 0));
        Assert.False(badge.IsDecoded);

        gate.Open();
        Host.Finish(decoding);
        // The copies are 64, 32 and 16 pixels wide: twice the shown size, the size itself and half
        // of it, 5376 pixels together.
        const int Decoded = 64 * 64 + 32 * 32 + 16 * 16;
        Assert.Equal(Decoded, badge.DecodedPixels);
        _ = new Picture().Has(new Color(0, 0.3f, 0), (0, 0));
        image.Parent!.Alpha = 1;
        _ = new Picture().Has(Green, (0, 0), (15, 15));

        // As a popup's first frames show it, zooming in from nothing: no frame has to make a smaller copy.
        foreach (var scale in (float[])[0.3f, 0.6f, 1.05f])
        {
            image.Parent.Scale = new Vec2(scale, scale);
            _ = new Picture().Has(Green, (0, 0));
        }
        Assert.Equal(Decoded, badge.DecodedPixels);
    }

    [Fact]
    public void A_hidden_widget_has_its_pictures_decoded_ahead_but_not_those_of_parts_switched_off_in_it()
    {
        var (shown, hidden) = (TestResources.Badge("shown"), TestResources.Badge("hidden"));
        var style = new BoxStyle(Red) { Radius = 12, Shadow = (Blue, 10, 10) };
        // The widget itself is switched off, yet it is the one asked for, so its pictures count. A
        // part switched off inside it is skipped.
        var widget = new Node { Active = false }.With(
            new Image(shown).Sized(128, 128),
            new Node { Active = false }.With(new Image(hidden).Sized(128, 128)),
            new Box(style).Sized(300, 100)
        );

        Host.Finish(Pictures.Decode(widget));

        Assert.True(shown.IsDecoded);
        Assert.False(hidden.IsDecoded);
        // `Decode` deals with pictures alone and leaves boxes unpainted, unlike `Preload`.
        Assert.DoesNotContain(Box.Painted, entry => entry.Key.Style == style);
    }

    [Fact]
    public void A_background_asked_for_ahead_is_not_the_first_to_make_way_for_the_next()
    {
        // `others` holds backdrops 1 to 3, so with 0 and 4 the test asks for five, one more than
        // are kept.
        var (showing, others) = (TestResources.Backdrop(0), Enumerable.Range(1, 3).Select(TestResources.Backdrop));
        Host.Finish(showing.Preload());
        Host.Finish(Sprite.Preload(others));

        // The picture about to show is asked for again, and then the one after it, which is one too many to keep.
        Host.Finish(showing.Preload());
        Host.Finish(TestResources.Backdrop(4).Preload());

        // Without the second request, 0 would be the oldest and would go when 4 arrives. Asking
        // again renews it, so 1 is the oldest and goes instead.
        Assert.True(showing.IsDecoded);
        Assert.False(TestResources.Backdrop(1).IsDecoded);
    }

    [Fact]
    public void Alpha_is_inherited_and_a_meshs_overlaps_are_not_darker()
    {
        Staged(new Node().Faded(0.5f).With(new Wedges().Faded(0.5f)));

        // The alphas multiply to 0.25. The triangles overlap at (20, 20), where blending them one
        // after the other would give about 0.44 instead; the other two points lie in one triangle
        // each.
        _ = new Picture()
            .Has(new(0.25f, 0.25f, 0.25f), (20, 20), (20, 150), (150, 20))
            .Has(Black, (-20, 20), (20, -20));
    }

    [Fact]
    public void Clips_nest_and_a_sort_order_lifts_a_node_out_of_them()
    {
        var red = new Box(Red).Sized(900);
        var inner = new Node { ClipsChildren = true }
            .Sized(600, 200)
            .With(red);
        Staged(
            new Node { ClipsChildren = true }
                .Sized(200, 600)
                .With(inner)
        );
        Staged(new Box(Blue).Sized(100).At(100, 100));
        // The clips leave the square they share, 100 to each side. (-110, 0) is cut by the outer
        // one and (0, -110) by the inner one, and the blue box, staged later, covers a corner of
        // the red.
        _ = new Picture().Has(Red, (-90, -90)).Has(Black, (-110, 0), (0, -110)).Has(Blue, (80, 80), (120, 120));

        red.SortOrder = 1;
        // With a sort order, red escapes both clips, showing as far out as -400, and also comes
        // out on top of blue at (80, 80).
        _ = new Picture().Has(Red, (-400, 0), (80, 80));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(BoxStyle.Round, false)]
    public void A_spotlight_lets_the_eye_and_the_pointer_through_its_hole(float radius, bool cornerIsOpen)
    {
        var shade = Staged(new Spotlight(Blue).Stretched());
        // The hole is given in stage coordinates, which start at a corner, so the middle is added;
        // `Picture` counts from the middle.
        shade.SetHole(Stage.Size / 2 + (0, 300), 200, radius);

        // (90, 390) is 90 across and 90 up from the hole's middle. That is inside a square hole of
        // 200, but about 127 away and so outside a round one of radius 100.
        _ = new Picture().Has(Black, (0, 300)).Has(Blue, (0, -300)).Has(cornerIsOpen ? Black : Blue, (90, 390));
        Assert.Null(Pointer.HitTest(Stage.Size / 2 + (0, 300)));
        Assert.Equal(cornerIsOpen ? null : shade, Pointer.HitTest(Stage.Size / 2 + (90, 390)));
    }

    [Fact]
    public void Particles_burst_fly_above_a_popup_take_a_new_look_and_die()
    {
        var style = new ParticleStyle(TestResources.Framed)
        {
            Burst = 5,
            Size = 100,
            Speed = 400,
            Direction = 90,
            Colors = [Green],
        };
        var emitter = Staged(new ParticleEmitter(style) { SortOrder = 2, PlaysOnEnable = true });
        Staged(new Box(Blue) { SortOrder = 1 }.Stretched());

        Host.Seconds(0.5f);
        Assert.Equal(5, emitter.LiveCount);
        // After half a second at 400 a second, straight up, the particles are 200 above the
        // emitter. Their sort order of 2 puts them over the popup's 1.
        _ = new Picture().Has(Green, (0, 200)).Has(Blue, (0, 0));

        emitter.Style = style with { Sprite = Sprite.Load("no such picture") };
        // Particles already flying take the new style too. With no picture to draw, they leave the
        // popup's blue showing where they were green.
        _ = new Picture().Has(Blue, (0, 200));
        Host.Seconds(0.6f);
        Assert.Equal((0, false), (emitter.LiveCount, emitter.IsEmitting));
    }

    /// <summary>
    /// Both windows show the canvas of 1080 x 1920 at a quarter of its size. It reaches 540
    /// sideways and 960 up from the middle, so x = 1000 and y = 1300 lie in the spare space.
    /// </summary>
    [Theory]
    [InlineData(1200, 480, 1000, 0)]
    [InlineData(270, 960, 0, 1300)]
    public void Spare_space_shows_the_backdrop_dimmed_and_nothing_else(int width, int height, float x, float y)
    {
        Staged(new Image(TestResources.Framed) { IsBackdrop = true, Fit = ImageFit.Cover }.Stretched());
        Staged(new Box(Green).Sized(9000));

        var picture = new Picture(width, height);

        // The green box is far larger than the window, yet it must end at the canvas's edges.
        AssertNear(Stage.Size, picture.Extent(Green).Size, within: 8);
        Assert.InRange(picture.At(x, y).Red, 60, 160);
    }

    // A popup's shade is a see-through patch over the whole canvas; a panel, a rounded sheet or a solid colour is not.
    [Theory]
    [InlineData(1080, 1920, 0, 0.5f, true)]
    [InlineData(1080, 1920, 60, 0.5f, false)]
    [InlineData(1000, 1920, 0, 0.5f, false)]
    [InlineData(1080, 1920, 0, 1, false)]
    public void A_shade_over_the_whole_canvas_dims_the_spare_space_too(
        float width,
        float height,
        float radius,
        float alpha,
        bool dims
    )
    {
        Staged(new Image(TestResources.Framed) { IsBackdrop = true, Fit = ImageFit.Cover }.Stretched());
        var bright = new Picture(1200, 480).At(1000, 0);
        Staged(new Box(new Color(0, 0, 0, alpha), radius).Sized(width, height));

        var side = new Picture(1200, 480).At(1000, 0);

        // Half-transparent black halves the brightness, well under the limit of 0.7. In the other
        // cases the side must stay above it.
        Assert.Equal(dims, side.Red < bright.Red * 0.7f);
        Assert.True(side.Red <= bright.Red);
    }

    /// <summary>
    /// A square clip as large as the canvas hides nothing of the picture, even when it is scaled
    /// up. Round corners, or a picture at 0.9, leave places where what is behind shows, so it has
    /// to be drawn.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1, false)]
    [InlineData(true, 0, 1.1f, false)]
    [InlineData(true, BoxStyle.Round, 1, true)]
    [InlineData(false, 0, 0.9f, true)]
    public void What_lies_behind_an_opaque_picture_that_fills_the_canvas_is_not_drawn(
        bool clips,
        float clipRadius,
        float scale,
        bool isSeen
    )
    {
        var behind = Staged(new Counted());
        Staged(
            new Node { ClipsChildren = clips, ClipRadius = clipRadius }
                .Stretched()
                .With(
                    new Image(TestResources.Backdrop(0)) { Fit = ImageFit.Cover }
                        .Stretched()
                        .Scaled(scale)
                )
        );

        // Seeing the backdrop's own colour in the middle makes sure that a count of 0 does not
        // come from an empty picture.
        _ = new Picture().Has(new(0, 90 / 255f, 160 / 255f), (0, 0));
        Assert.Equal(isSeen ? 1 : 0, behind.Draws);
    }

    [Fact]
    public void A_new_picture_is_asked_for_only_when_something_visible_changes()
    {
        var (shown, hidden) = (Staged(new Label("A")), Staged(new Label("B").Faded(0)));

        // The calls build on each other: each starts from the state the last one left, and
        // `Destroy` has to come at the end.
        Assert.False(Redraws(() => shown.Text = "A"));
        Assert.False(Redraws(() => hidden.Spin(90)));
        Assert.True(Redraws(() => shown.Text = "C"));
        Assert.True(Redraws(() => shown.Alpha = 0));
        Assert.True(Redraws(() => shown.Alpha = 1));
        Assert.True(Redraws(() => shown.Active = false));
        Assert.True(Redraws(() => shown.Active = true));
        Assert.True(Redraws(shown.Destroy));

        bool Redraws(Action change)
        {
            // Drawing answers any earlier request, so one found afterwards comes from the change.
            // The tiny viewport keeps this cheap, and the two frames give an animation such as
            // `Spin` time to move.
            new Renderer().Capture(new Viewport(9, 16)).Dispose();
            change();
            Host.Frames(2);
            return Stage.NeedsRedraw;
        }
    }

    private sealed class Counted : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }

    private sealed class Wedges : MeshGraphic
    {
        /// <summary>
        /// The two triangles turn opposite ways, so a renderer that dropped one winding would lose
        /// one of them. They overlap near the origin.
        /// </summary>
        public override void BuildMesh(List<Triangle> mesh) =>
            mesh.AddRange(new Triangle(0, (100, 0), (0, 300)), new Triangle(0, (0, 100), (300, 0)));
    }
}
