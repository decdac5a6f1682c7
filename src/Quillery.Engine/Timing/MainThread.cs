using System.Collections.Concurrent;

namespace Quillery.Engine.Timing;

/// <summary>Brings awaited work back to the thread that runs the frames.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly RunLocal<MainThread> OfThisRun = new(() => new MainThread());

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    /// <summary>Each run has its own, so what an earlier run left waiting never resumes.</summary>
    public static MainThread Context => OfThisRun.Value;

    internal bool HasPosted => !_posted.IsEmpty;

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            Guard.Run(work, static posted => posted.Callback(posted.State));
    }
}
