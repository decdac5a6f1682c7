namespace Quillery.Infrastructure.Platform;

/// <summary>Reports the changes that it finds from one poll to the next.</summary>
internal abstract class PolledConnectionModel(bool wasConnected) : IConnectionModel
{
    private bool _wasConnected = wasConnected;
    private CancellationTokenSource? _monitoring;

    public event Action? Connected;

    public event Action? Disconnected;

    public abstract bool IsConnected();

    public void StartMonitoring()
    {
        if (_monitoring is not null)
            return;
        _monitoring = new CancellationTokenSource();
        Poll(_monitoring.Token).Forget();
    }

    public void StopMonitoring()
    {
        _monitoring?.Cancel();
        _monitoring?.Dispose();
        _monitoring = null;
    }

    public void Dispose() => StopMonitoring();

    protected abstract Task WaitForNextPoll(CancellationToken cancellation);

    private async Task Poll(CancellationToken cancellation)
    {
        while (!cancellation.IsCancellationRequested)
        {
            if (IsConnected() != _wasConnected)
            {
                _wasConnected = !_wasConnected;
                Guard.Raise(_wasConnected ? Connected : Disconnected);
            }
            await WaitForNextPoll(cancellation);
        }
    }
}

/// <summary>Polls the device's reachability once a second.</summary>
internal sealed class ConnectionModel() : PolledConnectionModel(App.IsReachable)
{
    private const float PollSeconds = 1;

    public override bool IsConnected() => App.IsReachable;

    // One wait lasts through every poll that finds no change, so that a still screen allocates nothing.
    protected override Task WaitForNextPoll(CancellationToken cancellation)
    {
        var (wasConnected, due) = (IsConnected(), Time.Elapsed + PollSeconds - Time.Tolerance);
        return Wait.Until(FindsChange, cancellation);

        bool FindsChange()
        {
            if (Time.Elapsed < due)
                return false;
            due = Time.Elapsed + PollSeconds - Time.Tolerance;
            return IsConnected() != wasConnected;
        }
    }
}

/// <summary>A connection that comes and goes every few seconds, for trying the screens that depend on one.</summary>
internal sealed class MockConnectionModel() : PolledConnectionModel(wasConnected: false)
{
    private const float FlipSeconds = 5;

    private bool _isConnected;

    public override bool IsConnected() => _isConnected;

    protected override async Task WaitForNextPoll(CancellationToken cancellation)
    {
        await Wait.Seconds(FlipSeconds, cancellation);
        _isConnected = !_isConnected;
    }
}
