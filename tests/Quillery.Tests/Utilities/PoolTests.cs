/*
 * Checks lending and returning in a plain pool, through a log of its callbacks, and in a pool of
 * stage nodes, through the parents they end up under.
 */
using Quillery.Utilities.Pooling;

namespace Quillery.Tests.Utilities;

public sealed class PoolTests
{
    [Fact]
    public void A_pool_lends_the_longest_waiting_item_and_takes_each_back_once()
    {
        List<string> calls = [];
        var made = 0;
        // The pool starts with one item, which is why "in 1" comes before any fetch.
        var pool = new Pool<int>(() => ++made, item => calls.Add($"in {item}"), item => calls.Add($"out {item}"), 1);

        pool.Fetch();
        // Item 1 is out, so item 2 is made and lent without an "in" first, then returned.
        pool.Push(pool.Fetch());
        // Item 2 is back already, so this is ignored. The queue then holds 2 and 1, and they are
        // lent in that order.
        pool.Push(2);
        pool.Push(1);
        pool.Fetch();
        pool.Fetch();
        pool.ReturnFetchedObjectsToPool();

        Assert.Equal("in 1, out 1, out 2, in 2, in 1, out 2, out 1, in 2, in 1", string.Join(", ", calls));
        Assert.Empty(pool.Fetched);
    }

    [Fact]
    public void An_object_pool_grows_reuses_its_oldest_copy_and_forgets_destroyed_ones()
    {
        using var app = new TestApp();
        var (container, board) = (ObjectPool.CreatePoolContainer(Stage.Root), Stage.Root.Add(new Node()));
        var pool = new ObjectPool<Node>(() => new Node(), 1, container);

        var (first, second) = (pool.GetObject(board), pool.GetObject(board));
        Assert.Equal([first, second], board.Children);

        pool.ReturnAllObjectsToPool();
        Assert.Empty(board.Children);
        Assert.Same(first, pool.GetObject(board));

        // Takes the first node, a child of the board, with it. The pool must drop it, which leaves
        // the second as the next to lend.
        board.Destroy();
        pool.ReturnAllObjectsToPool();
        Assert.Same(second, pool.GetObject());

        pool.DestroyAllObjects();
        Assert.Empty(container.Children);
    }
}
