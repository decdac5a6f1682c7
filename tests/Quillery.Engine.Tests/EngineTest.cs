namespace Quillery.Engine.Tests;

/// <summary>A running engine and a record of what happened. A test fails if it leaves an error in the log.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly List<string> _notes = [];

    private protected TestApp Host { get; } = new();

    public void Dispose()
    {
        var errors = Host.Errors.ToList();
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static T Staged<T>(T node)
        where T : Node => Stage.Root.Add(node);

    protected static void AssertNear(Vec2 expected, Vec2 actual, float within = 0.05f) =>
        Assert.True(Vec2.Distance(expected, actual) <= within, $"Expected {expected} but found {actual}.");

    protected static void Fail() => throw new InvalidOperationException("Broken on purpose");

    protected Action Note(string what) => () => _notes.Add(what);

    protected void Record(string what) => _notes.Add(what);

    /// <summary>Checks what was noted since the last check, separated by spaces.</summary>
    protected void AssertNoted(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _notes));
        _notes.Clear();
    }

    protected void AssertFailuresLogged(int count)
    {
        Assert.Equal(count, Host.Errors.Count(error => error.Contains("Broken on purpose")));
        Host.Logged.Clear();
    }
}
