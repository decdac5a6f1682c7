/*
 * Opens windows through the factory and remembers them by id, so that repeated or overlapping
 * requests share one window. Two collections hold the state: finished windows, and ids whose
 * creation is under way. OpenAndShow builds on Open, and callers that arrive during a creation
 * wait for its id to leave the second collection.
 */
namespace Quillery.Shell.Windows;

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
    /// <summary>
    /// May still hold a window that was destroyed by other means than Close. Opened treats it as
    /// absent, and the next Open replaces it.
    /// </summary>
    private readonly Dictionary<WindowId, BaseWindow> _openedWindows = [];
    private readonly HashSet<WindowId> _creatingWindows = [];

    public event Action<WindowId>? WindowOpened;

    public async Task<BaseWindow> Open(WindowId windowId)
    {
        // Checked before the id is marked, so an existing window is returned without a wait.
        if (Opened(windowId) is { } window)
            return window;
        // Add returns false when another call is already creating this window. This call then
        // waits for that one, and throws if it left no window behind.
        if (!_creatingWindows.Add(windowId))
            return await WaitForCreation(windowId)
                ?? throw new InvalidOperationException($"The window {windowId} was not opened.");

        try
        {
            // Stored before the finally block removes the mark, so a waiter that sees the mark
            // gone can find the window. If creation fails, nothing is stored, but the mark still
            // goes and a later call can try again.
            return _openedWindows[windowId] = await windowFactory.Create(windowId);
        }
        finally
        {
            _creatingWindows.Remove(windowId);
        }
    }

    public async Task<BaseWindow?> OpenAndShow(WindowId windowId)
    {
        // The window belongs to an earlier call, so it is returned without being shown and without
        // raising WindowOpened.
        if (Opened(windowId) is not null || _creatingWindows.Contains(windowId))
            return await WaitForCreation(windowId);

        try
        {
            var window = await Open(windowId);
            await window.Show();
            // Raised only after Show has completed, so not for a window closed while it was coming
            // in.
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

    /// <summary>
    /// Does nothing for an id with no stored window, which includes one that is still being
    /// created.
    /// </summary>
    public void Close(WindowId windowId)
    {
        if (_openedWindows.Remove(windowId, out var window))
            window.Destroy();
    }

    private BaseWindow? Opened(WindowId windowId) =>
        _openedWindows.GetValueOrDefault(windowId) is { IsDestroyed: false } window ? window : null;

    private async Task<BaseWindow?> WaitForCreation(WindowId windowId)
    {
        await Wait.Until(() => !_creatingWindows.Contains(windowId));
        return Opened(windowId);
    }
}
