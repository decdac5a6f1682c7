namespace Quillery.Engine.Timing;

/// <summary>Awaitable pauses. They resume on the main thread, in the order they were asked for.</summary>
public static class Wait
{
    private static readonly RunLocal<Waiters> InUpdate = new(() => new Waiters());
    private static readonly RunLocal<Waiters> AtEndOfFrame = new(() => new Waiters());
    private static readonly RunLocal<int> OutsideCount = new();

    public static int PendingCount => InUpdate.Value.Count + AtEndOfFrame.Value.Count;

    public static Task Frame(CancellationToken cancellation = default)
    {
        var asked = Time.Frame;
        return InUpdate.Value.Add(() => Time.Frame > asked, cancellation);
    }

    public static Task EndOfFrame(CancellationToken cancellation = default) =>
        AtEndOfFrame.Value.Add(() => true, cancellation);

    /// <summary>Waits in game time, which stands still at a time scale of 0.</summary>
    public static Task Seconds(float seconds, CancellationToken cancellation = default)
    {
        var end = Time.Elapsed + seconds - Time.Tolerance;
        return InUpdate.Value.Add(() => Time.Elapsed >= end, cancellation);
    }

    public static Task RealSeconds(float seconds, CancellationToken cancellation = default)
    {
        var end = Time.RealElapsed + seconds - Time.Tolerance;
        return InUpdate.Value.Add(() => Time.RealElapsed >= end, cancellation);
    }

    /// <summary>Tests the condition at once and then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        !cancellation.IsCancellationRequested && condition()
            ? Task.CompletedTask
            : InUpdate.Value.Add(condition, cancellation);

    /// <summary>Marks work on another thread or machine, which a virtual clock must not run ahead of.</summary>
    public static async Task Outside(Task task)
    {
        // It counts until the main thread has resumed: a task reads as finished before its continuation is posted.
        OutsideCount.Value++;
        try
        {
            await task;
        }
        finally
        {
            OutsideCount.Value--;
        }
    }

    /// <inheritdoc cref="Outside(Task)"/>
    public static async Task<T> Outside<T>(Task<T> task)
    {
        await Outside((Task)task);
        return await task;
    }

    /// <summary>
    /// Does the work for each item on other cores, side by side, as one piece of outside work, and hands each result to
    /// <paramref name="take"/> on the main thread. When some of it fails, the rest is still taken, so that nothing made
    /// is lost, and then the first failure is thrown.
    /// </summary>
    public static async Task OutsideEach<TItem, TResult>(
        IReadOnlyList<TItem> items,
        Func<TItem, TResult> work,
        Action<TItem, TResult> take
    )
    {
        var gate = OutsideGate;
        var running = items
            .Select(item =>
                Task.Run(() =>
                {
                    gate?.Wait();
                    return work(item);
                })
            )
            .ToList();
        try
        {
            await Outside(Task.WhenAll(running));
        }
        finally
        {
            foreach (var (item, task) in items.Zip(running))
                if (task.IsCompletedSuccessfully)
                    take(item, task.Result);
        }
    }

    /// <summary>
    /// While set, the work that <see cref="OutsideEach"/> hands to other cores waits for it to open before it starts: a
    /// test holds it shut to show what frames do while that work is unfinished, however fast the other cores are.
    /// </summary>
    internal static ManualResetEventSlim? OutsideGate { get; set; }

    /// <summary>
    /// Lets up to so much real time pass while outside work is unfinished, until its result is waiting for the main thread:
    /// for a host with a virtual clock, each frame, and for a window, before its first picture.
    /// </summary>
    public static void KeepPaceWithOutside(TimeSpan frame)
    {
        if (OutsideCount.Value > 0)
            SpinWait.SpinUntil(static () => MainThread.Context.HasPosted, frame);
    }

    internal static void Resume() => InUpdate.Value.Resume();

    internal static void ResumeAtEndOfFrame() => AtEndOfFrame.Value.Resume();

    /// <summary>The waits that are polled at one point of the frame.</summary>
    private sealed class Waiters
    {
        private readonly List<Waiter> _waiters = [];

        public int Count => _waiters.Count;

        public Task Add(Func<bool> isDue, CancellationToken cancellation)
        {
            if (cancellation.IsCancellationRequested)
                return Task.FromCanceled(cancellation);
            _waiters.Add(new Waiter(isDue, cancellation));
            return _waiters[^1].Task;
        }

        public void Resume()
        {
            // Waits that begin while others resume are first tested in the next frame.
            for (int i = 0, count = _waiters.Count; i < count; i++)
                _waiters[i].Poll();
            _waiters.RemoveAll(static waiter => waiter.Task.IsCompleted);
        }
    }

    // A cancellation is noticed at the next poll, so that cancelling never runs the waiting code re-entrantly.
    /// <summary>One wait, finished once its condition holds.</summary>
    private sealed class Waiter(Func<bool> isDue, CancellationToken cancellation) : TaskCompletionSource
    {
        public void Poll()
        {
            try
            {
                if (cancellation.IsCancellationRequested)
                    TrySetCanceled(cancellation);
                else if (isDue())
                    TrySetResult();
            }
            catch (Exception exception)
            {
                TrySetException(exception);
            }
        }
    }
}
