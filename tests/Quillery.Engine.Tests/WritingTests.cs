using System.Collections.Concurrent;

namespace Quillery.Engine.Tests;

public sealed class WritingTests : EngineTest
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    private readonly ConcurrentQueue<string> _disk = [];
    private readonly List<string> _heard = [];

    // Which thread does the disk's part is the runtime's choice: a write that is waited for before the pool has begun
    // it may run on the waiting thread. What is promised is the order on the disk and where the outcome is heard.
    [Fact]
    public void Writes_that_frames_hand_aside_reach_the_disk_in_order_and_are_heard_of_on_the_main_thread()
    {
        App.HandleInput(() => Hand("first"));
        Assert.Empty(_heard);

        // A second write waits for the first, so that the disk gets them in order.
        App.HandleInput(() => Hand("second", onDisk: () => throw new IOException("full")));
        Assert.Equal(["first done on main"], _heard);

        App.FinishWrites();
        Assert.Equal(["first done on main", "second full on main"], _heard);
        Assert.Equal(["first", "second"], _disk);
    }

    [Fact]
    public void A_frame_goes_on_while_another_core_writes_and_hears_how_it_went_once_the_host_finishes_its_writes()
    {
        using ManualResetEventSlim begun = new(),
            gate = new();
        App.HandleInput(() =>
            Hand(
                "first",
                onDisk: () =>
                {
                    begun.Set();
                    // Shut only if a frame waits for this write, which then fails the test rather than hanging it.
                    if (!gate.Wait(TimeSpan.FromMinutes(1)))
                        throw new IOException("waited for by the frame");
                }
            )
        );

        begun.Wait();
        App.Frame(1 / 60f);
        Assert.Empty(_heard);

        gate.Set();
        App.FinishWrites();
        Assert.Equal(["first done on main"], _heard);
        Assert.Equal(["first"], _disk);
    }

    [Fact]
    public void Outside_a_frame_a_write_is_done_at_once()
    {
        App.WriteAside(() => _heard.Add("written"), failure => _heard.Add(failure?.Message ?? "done"));

        Assert.Equal(["written", "done"], _heard);
    }

    private void Hand(string name, Action? onDisk = null) =>
        App.WriteAside(
            () =>
            {
                _disk.Enqueue(name);
                onDisk?.Invoke();
            },
            failure =>
                _heard.Add(
                    $"{name} {failure?.Message ?? "done"} on {(Environment.CurrentManagedThreadId == _mainThread ? "main" : "another")}"
                )
        );
}
