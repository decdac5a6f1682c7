namespace Quillery.Engine.Tests;

/// <summary>
/// Keeps the pictures and paintings asked for ahead from being made on other cores until it opens, so that a test sees
/// the frames in between whatever the other cores' speed.
/// </summary>
internal sealed class ShutGate : IDisposable
{
    private readonly ManualResetEventSlim _gate = new();

    public ShutGate() => Wait.OutsideGate = _gate;

    public void Open() => _gate.Set();

    // The event is left undisposed, since work that read the gate may yet be about to wait for it.
    public void Dispose()
    {
        Wait.OutsideGate = null;
        _gate.Set();
    }
}
