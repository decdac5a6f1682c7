namespace Quillery.Infrastructure.Windows;

/// <summary>Keeps at most one window for each id.</summary>
internal interface IWindowService
{
    /// <summary>The window, created if need be but not shown.</summary>
    Task<BaseWindow> Open(WindowId windowId);

    /// <summary>The window, shown only if this call created it. A failure is logged and gives null.</summary>
    Task<BaseWindow?> OpenAndShow(WindowId windowId);

    void Close(WindowId windowId);
}

/// <inheritdoc cref="IWindowService"/>
internal sealed class WindowService(IWindowFactory windowFactory) : IWindowService
{
    private readonly Dictionary<WindowId, BaseWindow> _openedWindows = [];
    private readonly HashSet<WindowId> _creatingWindows = [];

    // In the order they were shown; only the last is drawn, since a dialog's frame is smaller than the one behind.
    private readonly List<BaseWindow> _shownWindows = [];

    public event Action<WindowId>? WindowOpened;

    public async Task<BaseWindow> Open(WindowId windowId)
    {
        if (Opened(windowId) is { } window)
            return window;
        if (!_creatingWindows.Add(windowId))
            return await WaitForCreation(windowId)
                ?? throw new InvalidOperationException($"The window {windowId} was not opened.");

        try
        {
            var created = _openedWindows[windowId] = await windowFactory.Create(windowId);
            created.Shown += () => Cover(created);
            return created;
        }
        finally
        {
            _creatingWindows.Remove(windowId);
        }
    }

    public async Task<BaseWindow?> OpenAndShow(WindowId windowId)
    {
        if (Opened(windowId) is not null || _creatingWindows.Contains(windowId))
            return await WaitForCreation(windowId);

        try
        {
            var window = await Open(windowId);
            await window.Show();
            WindowOpened?.Invoke(windowId);
            return window;
        }
        catch (OperationCanceledException)
        {
            // It was closed while it was still coming in.
            return null;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return null;
        }
    }

    public void Close(WindowId windowId)
    {
        if (!_openedWindows.Remove(windowId, out var window))
            return;
        window.Destroy();
        _shownWindows.Remove(window);
        _shownWindows.RemoveAll(behind => behind.IsDestroyed);
        if (_shownWindows.Count > 0)
            _shownWindows[^1].Alpha = 1;
    }

    private void Cover(BaseWindow window)
    {
        _shownWindows.RemoveAll(behind => behind.IsDestroyed);
        if (window is DialogWindow)
            foreach (var behind in _shownWindows)
                behind.Alpha = 0;
        _shownWindows.Add(window);
    }

    private BaseWindow? Opened(WindowId windowId) =>
        _openedWindows.GetValueOrDefault(windowId) is { IsDestroyed: false } window ? window : null;

    private async Task<BaseWindow?> WaitForCreation(WindowId windowId)
    {
        await Wait.Until(() => !_creatingWindows.Contains(windowId));
        return Opened(windowId);
    }
}
