namespace Quillery.DailyChallenge;

/// <summary>Room for one piece of work at a time: starting the next cancels the last.</summary>
internal sealed class CancellationSlot
{
    private CancellationTokenSource? _running;

    public CancellationToken Restart()
    {
        Cancel();
        return (_running = new CancellationTokenSource()).Token;
    }

    public void Cancel()
    {
        using var running = _running;
        _running = null;
        running?.Cancel();
    }
}
