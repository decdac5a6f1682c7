namespace Quorvane.Networking.Interactors;

/// <summary>The older style of interactor, which reports through callbacks in place of results.</summary>
public abstract class BaseInteractor : IDisposable
{
    private readonly Lock _lockObject = new();

    public Action<INetworkError>? OnError { get; set; }

    /// <summary>For the subclass to call when it sends a request.</summary>
    public Action? OnStarted { get; set; }

    public Action? OnCompleted { get; set; }

    public bool IsRequestInProgress { get; protected set; }

    private string Name => GetType().Name;

    /// <summary>Reports the request as over. Stopping the work itself is up to the subclass.</summary>
    public virtual void CancelRequest()
    {
        lock (_lockObject)
        {
            if (!IsRequestInProgress)
                return;

            Log.Info($"[{Name}] Cancelling ongoing request");
            IsRequestInProgress = false;
            OnCompleted?.Invoke();
        }
    }

    public virtual void Dispose()
    {
        lock (_lockObject)
        {
            CancelRequest();
            OnError = null;
            OnStarted = null;
            OnCompleted = null;
            Log.Info($"[{Name}] Disposed");
        }
        GC.SuppressFinalize(this);
    }

    protected virtual void RaiseError(INetworkError error)
    {
        Log.Error($"[{Name}] {error}");
        OnError?.Invoke(error);
    }

    protected virtual void RaiseError(Exception exception, string errorType = "Exception") =>
        RaiseError(NetworkError.FromException(exception, errorType));

    protected virtual void SafeInvoke(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            RaiseError(exception);
        }
    }
}
