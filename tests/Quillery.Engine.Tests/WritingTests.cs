namespace Quillery.Engine.Tests;

public sealed class WritingTests : EngineTest
{
    [Fact]
    public void A_frame_writes_on_another_core_and_hears_how_it_went_once_the_host_finishes_its_writes()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        List<string> heard = [];
        void Hand(string name, bool fails) =>
            App.WriteAside(
                () =>
                {
                    Thread.Sleep(20);
                    heard.Add($"{name} on {(Environment.CurrentManagedThreadId == mainThread ? "main" : "another")}");
                    if (fails)
                        throw new IOException("full");
                },
                failure =>
                    heard.Add(
                        $"{name} {failure?.Message ?? "done"} on {(Environment.CurrentManagedThreadId == mainThread ? "main" : "another")}"
                    )
            );

        App.HandleInput(() => Hand("first", fails: false));
        Assert.Empty(heard);

        // A second write waits for the first, so that the disk gets them in order.
        App.HandleInput(() => Hand("second", fails: true));
        Assert.Equal(["first on another", "first done on main"], heard);

        App.FinishWrites();
        Assert.Equal(["first on another", "first done on main", "second on another", "second full on main"], heard);
    }

    [Fact]
    public void Outside_a_frame_a_write_is_done_at_once()
    {
        List<string> heard = [];

        App.WriteAside(() => heard.Add("written"), failure => heard.Add(failure?.Message ?? "done"));

        Assert.Equal(["written", "done"], heard);
    }
}
