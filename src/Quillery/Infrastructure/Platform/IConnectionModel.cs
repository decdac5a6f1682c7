namespace Quillery.Infrastructure.Platform;

/// <summary>Whether the device has a connection. No server is asked.</summary>
internal interface IConnectionModel : IDisposable
{
    event Action? Connected;

    event Action? Disconnected;

    bool IsConnected();

    void StartMonitoring();

    void StopMonitoring();
}

/// <summary>Keeps the connection watched for the whole run.</summary>
internal interface IConnectionController;

/// <inheritdoc cref="IConnectionController"/>
internal sealed class ConnectionController : IConnectionController
{
    public ConnectionController(IConnectionModel model) => model.StartMonitoring();
}
