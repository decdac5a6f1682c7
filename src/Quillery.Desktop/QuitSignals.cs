/*
 * Turns termination signals into a flag that the host's loop checks each turn, so that shutting
 * down happens there and not in the handler.
 */
using System.Runtime.InteropServices;

namespace Quillery.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and a request to terminate into an orderly quit.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    /// <summary>
    /// Volatile, as the handler runs on another thread than the loop.
    /// </summary>
    private volatile bool _wereReceived;

    public QuitSignals() =>
        _registrations = Array.ConvertAll(
            [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive)
        );

    public bool WereReceived => _wereReceived;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void Receive(PosixSignalContext signal)
    {
        // Cancels the default action, which would end the process before its cleanup.
        signal.Cancel = true;
        _wereReceived = true;
    }
}
