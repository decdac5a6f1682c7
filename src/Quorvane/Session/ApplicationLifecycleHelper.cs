namespace Quorvane.Session;

/// <summary>Tells of pauses and returns until disposed. A return may be told twice: for the focus and for the unpause.</summary>
public sealed class ApplicationLifecycleHelper : IDisposable
{
    public ApplicationLifecycleHelper()
    {
        App.FocusChanged += OnFocusChanged;
        App.PauseChanged += OnPauseChanged;
    }

    public event Action? OnApplicationPaused;

    public event Action? OnApplicationResumed;

    public void Dispose()
    {
        App.FocusChanged -= OnFocusChanged;
        App.PauseChanged -= OnPauseChanged;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            OnApplicationResumed?.Invoke();
    }

    private void OnPauseChanged(bool isPaused) => (isPaused ? OnApplicationPaused : OnApplicationResumed)?.Invoke();
}
