/*
 * Checks the three ways to look up a singleton component, with and without one on the stage: Find
 * gives null, Require throws, and Instance gives null with a logged warning.
 */
using Quillery.Ui;

namespace Quillery.Tests.Ui;

public sealed class SingletonTests : IDisposable
{
    private const string Warning = "[SingletonComponent] Returning null instance for component of type Lone.";

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Without_an_instance_only_the_old_accessor_warns_and_the_required_one_names_the_type()
    {
        Assert.Null(Lone.Find());
        // Must come before Instance is read, because the log keeps its entries and the warning
        // would then be there.
        Assert.DoesNotContain(_app.Logged, entry => entry.Message == Warning);

        var error = Assert.Throws<InvalidOperationException>(() => Lone.Require());
        Assert.Contains(nameof(Lone), error.Message);

        Assert.Null(Lone.Instance);
        Assert.Single(_app.Logged, entry => entry.Message == Warning && entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_instance_is_found_while_it_is_on_the_stage()
    {
        var lone = Stage.Root.Add(new Lone());

        Assert.Same(lone, Lone.Find());
        Assert.Same(lone, Lone.Require());

        lone.Destroy();
        // The lookups are checked one frame after Destroy, so nothing is claimed about the frame
        // in which it is called.
        _app.Frames();

        Assert.Null(Lone.Find());
        Assert.Throws<InvalidOperationException>(() => Lone.Require());
    }

    private sealed class Lone : SingletonComponent<Lone>;
}
