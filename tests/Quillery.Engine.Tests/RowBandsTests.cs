/*
 * Checks that RowBands runs each row of a loop exactly once, by counting the visits per row.
 * Visits runs one loop and returns its counts; the tests call it with differing numbers of
 * helpers, from two threads at once, and after a loop that threw.
 */
namespace Quillery.Engine.Tests;

public sealed class RowBandsTests
{
    [Theory]
    [InlineData(3, 0, 1)]
    [InlineData(3, 5, 47)]
    [InlineData(3, -20, 1900)]
    [InlineData(1, 7, 1001)]
    [InlineData(0, 0, 500)]
    public void Every_row_of_a_loop_is_run_once_however_many_share_it(int helpers, int top, int bottom)
    {
        var bands = new RowBands(helpers);
        for (var run = 0; run < 50; run++)
            Assert.All(Visits(bands, top, bottom), count => Assert.Equal(1, count));
    }

    [Fact]
    public void Loops_begun_on_two_threads_at_once_each_run_their_rows_once()
    {
        var bands = new RowBands(3);
        // LongRunning hints at threads apart from the pool, which makes it likelier that the two
        // loops overlap on the shared bands.
        var loops = Enumerable
            .Range(0, 2)
            .Select(_ =>
                Task.Factory.StartNew(
                    () => Enumerable.Range(0, 200).All(_ => Visits(bands, 0, 777).All(count => count == 1)),
                    TaskCreationOptions.LongRunning
                )
            )
            .ToArray();
        Assert.All(loops, loop => Assert.True(loop.Result));
    }

    [Fact]
    public void What_a_band_throws_reaches_the_caller_once_the_rest_are_done_and_the_next_loop_runs_whole()
    {
        var bands = new RowBands(3);
        var visits = new int[1000];
        var failure = Assert.Throws<InvalidOperationException>(() =>
            bands.Run(
                0,
                visits.Length,
                long.MaxValue,
                (from, to) =>
                {
                    for (var y = from; y < to; y++)
                        Interlocked.Increment(ref visits[y]);
                    // The range is half-open, so only the band holding row 500 throws, and it does
                    // so after counting its own rows; the counts must therefore still be 1
                    // throughout.
                    if (from <= 500 && 500 < to)
                        throw new InvalidOperationException("row 500");
                }
            )
        );
        Assert.Equal("row 500", failure.Message);
        Assert.All(visits, count => Assert.Equal(1, count));
        Assert.All(Visits(bands, 0, 1000), count => Assert.Equal(1, count));
    }

    private static int[] Visits(RowBands bands, int top, int bottom)
    {
        // Indexed from the top row: with top at -20, row -20 is counted at index 0. The increments
        // are interlocked because two threads given the same row by mistake could otherwise lose a
        // visit and hide the error.
        var visits = new int[bottom - top];
        bands.Run(
            top,
            bottom,
            long.MaxValue,
            (from, to) =>
            {
                for (var y = from; y < to; y++)
                    Interlocked.Increment(ref visits[y - top]);
            }
        );
        return visits;
    }
}
