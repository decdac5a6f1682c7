/*
 * Tests pooled grid scrolling and the page swiper with simulated pointer input in a bare TestApp.
 * Grid and Pager build the two set-ups, and Drag moves the pointer one step per frame before
 * releasing it. Time passes only through Frames and Seconds, so a test decides how long a fling or
 * a page turn may run. Positive vertical steps raise the offset, and negative horizontal ones lead
 * to later pages.
 */
using Quillery.Menus.Scrolling;

namespace Quillery.Tests.Menus;

public sealed class ScrollingTests : IDisposable
{
    private const float ViewHeight = 1200;

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Columns stand 400 apart and are centred: a width of 1120 still holds two, at 560 plus and
    /// minus 200, while 1121 holds a third.
    /// </summary>
    [Theory]
    [InlineData(800, new float[] { 200, 600 })]
    [InlineData(1120, new float[] { 360, 760 })]
    [InlineData(1121, new[] { 160.5f, 560.5f, 960.5f })]
    public void Cells_keep_their_columns_and_rows_when_they_are_reused(float width, float[] columns)
    {
        var scroll = Grid(width, count: 200);

        foreach (var step in new[] { 0, 300, -170 })
        {
            // The steps add up to 12000 forwards and then 6800 back, so cells are reused in both
            // directions and the last check is made away from the first row.
            Drag([.. Enumerable.Repeat((0f, (float)step), 40)]);
            Assert.All(
                scroll.VisibleBindings,
                binding =>
                {
                    // The id alone fixes the position: with two columns, id 7 belongs in row 3,
                    // column 1, whichever cell carries it.
                    var (row, column) = Math.DivRem(binding.Id, columns.Length);
                    Assert.Equal(columns[column], binding.Cell.X + width / 2, tolerance: 0.1);
                    Assert.Equal(scroll.CurrentOffset.Y - 180 - row * 400, binding.Cell.Y, tolerance: 0.1);
                }
            );
        }
        Assert.True(scroll.VisibleBindings[0].Id > 0);
    }

    [Fact]
    public void Populating_starts_at_an_element_and_replaces_what_was_there()
    {
        var scroll = Grid(800, count: 3);
        List<int> left = [];
        scroll.ScrollViewMoveOutOfBounds += (_, id) => left.Add(id);

        scroll.PopulateView(10, elementIndex: 5);

        Assert.Equal([0, 1, 2], left);
        Assert.Equal(1000, scroll.CurrentOffset.Y);
        // With two columns, ids 4 to 9 fill rows 2 to 4. Id 3 is in row 1, which lies above the
        // offset of 1000.
        Assert.Equal([4, 5, 6, 7, 8, 9], scroll.VisibleBindings.Select(binding => binding.Id));
        Assert.Null(scroll.TryGetVisibleViewByIndex(3));
    }

    /// <summary>
    /// Twenty elements make ten rows of 400. Without the 40 after the last row, with the top offset
    /// of 100 and less the view's 1200, the end is at 2860. Two elements fit in one row, so there
    /// is nothing to scroll.
    /// </summary>
    [Theory]
    [InlineData(20, -300, 0)]
    [InlineData(20, 900, 10 * 400 - 40 + 100 - ViewHeight)]
    [InlineData(2, 300, 0)]
    public void Scrolling_stops_at_the_first_and_last_rows(int count, float step, float offset)
    {
        var scroll = Grid(800, count, topOffset: 100);

        Drag([.. Enumerable.Repeat((0f, step), 6)]);
        _app.Seconds(2);

        Assert.Equal(offset, scroll.CurrentOffset.Y, tolerance: 0.1);
    }

    [Theory]
    [InlineData(48, true)]
    [InlineData(0, false)]
    public void A_release_in_motion_flings_for_a_limited_time(float lastStep, bool flings)
    {
        var scroll = Grid(800, count: 200);

        // Only the last step differs: a pointer that rests for the final frame before release must
        // not fling, however fast it moved before.
        Drag((0, 48), (0, 48), (0, lastStep));
        var released = scroll.CurrentOffset.Y;
        _app.Seconds(1.6f);
        var rested = scroll.CurrentOffset.Y;
        _app.Seconds(1);

        Assert.Equal(flings, rested > released);
        Assert.Equal(rested, scroll.CurrentOffset.Y);
    }

    /// <summary>
    /// Pages are 100 wide. Held still for two seconds, 250 settles on page 2 and 260 on page 3. A
    /// move of 40 returns to page 0 when held but turns the page when released at once, and never
    /// goes before the first.
    /// </summary>
    [Theory]
    [InlineData(-250, 2, 2)]
    [InlineData(-260, 2, 3)]
    [InlineData(-40, 2, 0)]
    [InlineData(-40, 0, 1)]
    [InlineData(40, 0, 0)]
    public void A_pager_rests_on_the_nearest_page_or_turns_one_for_a_flick(float distance, float heldSeconds, int page)
    {
        var (pages, swipes) = Pager();

        Pointer.Down(Stage.Size / 2);
        // The distance is covered in two halves with a frame between them, so that the release can
        // be told from a jump.
        Pointer.Move(Pointer.Position + (distance / 2, 0));
        _app.Frames();
        Pointer.Move(Pointer.Position + (distance / 2, 0));
        _app.Seconds(heldSeconds);
        Pointer.Up(Pointer.Position);
        _app.Seconds(1);

        // One swipe is reported per release, even when the page stays the same.
        Assert.Equal([page], swipes);
        Assert.Equal(page * 100, pages.Offset);
    }

    [Fact]
    public void Flicks_turn_pages_both_ways_and_stop_at_the_last()
    {
        var (_, swipes) = Pager();

        foreach (var step in new[] { -20, -20, -20, -20, 20 })
        {
            // Each flick covers 40, less than half a page, so it is the motion that turns the page
            // and not the distance.
            Drag((step, 0), (step, 0));
            _app.Seconds(1);
        }

        Assert.Equal([1, 2, 3, 3, 2], swipes);
    }

    private static ScrollWithPooling Grid(float width, int count, float topOffset = 0)
    {
        var scroll = Stage.Root.Add(new ScrollWithPooling(() => new Node()).Sized(width, ViewHeight).At(0, 600));
        // The scroll is initialised and given its top offset before it is populated, so the first
        // layout already counts the offset.
        scroll.Init();
        scroll.SetTopOffset(topOffset);
        scroll.PopulateView(count, 0);
        return scroll;
    }

    private static (ScrollView Pages, List<int> Swipes) Pager()
    {
        var pages = Stage.Root.Add(new ScrollView(new Node().Sized(400, 100), horizontal: true).Sized(100));
        var swipe = pages.Attach(new DumbSwipe());
        List<int> swipes = [];
        swipe.Setup(quantity: 4, width: 100);
        swipe.OnSwipe += swipes.Add;
        return (pages, swipes);
    }

    private void Drag(params Vec2[] steps)
    {
        Pointer.Down(Stage.Size / 2);
        foreach (var step in steps)
        {
            Pointer.Move(Pointer.Position + step);
            _app.Frames();
        }
        // The release follows the last step's frame without moving, so that step decides whether
        // the pointer was still in motion.
        Pointer.Up(Pointer.Position);
    }
}
