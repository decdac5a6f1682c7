using System.Runtime.ExceptionServices;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Shares the rows of a large pixel loop among the cores: in a tall window a glow or a wheel of rays covers millions of
/// pixels, and one core alone takes several milliseconds over each. The caller works through the rows too, so a loop
/// never waits for a helper to wake: on a busy machine, or on one core, it simply does more of them itself. Nothing is
/// allocated once the helpers have started, so that a frame that draws collects nothing.
/// </summary>
internal sealed class RowBands(int helpers)
{
    /// <summary>Below this many pixels, waking a helper costs more than it saves.</summary>
    private const long LeastShared = 96 * 1024;

    /// <summary>Rows are handed out in runs this tall, so that one that a helper is slow over keeps the caller briefly.</summary>
    private const int BandRows = 24;

    private const int MostHelpers = 3;

    private const int MostBands = ushort.MaxValue;

    public static readonly RowBands Shared = new(Math.Clamp(Environment.ProcessorCount - 1, 0, MostHelpers));

    private readonly SemaphoreSlim _wake = new(0);
    private bool _hasStarted;

    /// <summary>1 while a loop is shared; a loop begun meanwhile on another thread runs on that thread alone.</summary>
    private int _isSharing;

    /// <summary>How many helpers wait to be woken, each woken once.</summary>
    private int _waiting;

    // The loop in hand, written before its state is.
    private Action<int, int>? _loop;
    private int _top;
    private int _bottom;

    /// <summary>
    /// The loop's number, its count of bands and the next band to take, from the highest bits down. A band is taken by
    /// moving the state on from the value it was read at, so that a helper that read the state of a finished loop
    /// can never take a band of the next.
    /// </summary>
    private long _state;

    /// <summary>Bands taken or not yet taken that are not done.</summary>
    private int _unfinished;

    /// <summary>What a helper's band threw, thrown again on the caller's thread.</summary>
    private Exception? _failure;

    /// <summary>Runs the loop over the rows from <paramref name="top"/> to before <paramref name="bottom"/>, in bands.</summary>
    /// <param name="pixels">About how many pixels the loop goes over, which decides whether it is worth sharing.</param>
    public void Run(int top, int bottom, long pixels, Action<int, int> loop)
    {
        var bands = (bottom - top + BandRows - 1) / BandRows;
        if (
            helpers == 0
            || bands is < 2 or > MostBands
            || pixels < LeastShared
            || Interlocked.Exchange(ref _isSharing, 1) == 1
        )
        {
            loop(top, bottom);
            return;
        }
        try
        {
            Share(top, bottom, bands, loop);
        }
        finally
        {
            Volatile.Write(ref _isSharing, 0);
        }
    }

    private void Share(int top, int bottom, int bands, Action<int, int> loop)
    {
        Start();
        (_loop, _top, _bottom) = (loop, top, bottom);
        Volatile.Write(ref _unfinished, bands);
        var generation = (Volatile.Read(ref _state) >> 32) + 1;
        Interlocked.Exchange(ref _state, generation << 32 | (long)bands << 16);
        var asleep = Interlocked.Exchange(ref _waiting, 0);
        if (asleep > 0)
            _wake.Release(Math.Min(asleep, bands - 1));
        // Any left asleep are woken by the next loop.
        Interlocked.Add(ref _waiting, asleep - Math.Min(asleep, bands - 1));

        WorkThrough();
        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinished) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);
        _loop = null;
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
            ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Takes and runs bands of the loop in hand until none is left.</summary>
    private void WorkThrough()
    {
        while (true)
        {
            var state = Volatile.Read(ref _state);
            var (bands, band) = ((int)(state >> 16 & MostBands), (int)(state & MostBands));
            if (band >= bands)
                return;
            if (Interlocked.CompareExchange(ref _state, state + 1, state) != state)
                continue;

            // The exchange has fenced the loop's fields, written before its state was.
            var from = _top + band * BandRows;
            try
            {
                _loop!(from, Math.Min(from + BandRows, _bottom));
            }
            catch (Exception failure)
            {
                Interlocked.CompareExchange(ref _failure, failure, null);
            }
            finally
            {
                Interlocked.Decrement(ref _unfinished);
            }
        }
    }

    /// <summary>Starts the helpers, ahead of the first loop that would otherwise start them as it draws.</summary>
    public void Start()
    {
        if (Volatile.Read(ref _hasStarted) || helpers == 0)
            return;
        lock (_wake)
        {
            if (_hasStarted)
                return;
            // Each on a thread of its own, which the thread pool's work never waits behind.
            for (var i = 0; i < helpers; i++)
                Task.Factory.StartNew(Help, TaskCreationOptions.LongRunning);
            Volatile.Write(ref _hasStarted, true);
        }
    }

    private void Help()
    {
        while (true)
        {
            Interlocked.Increment(ref _waiting);
            _wake.Wait();
            WorkThrough();
        }
    }
}
