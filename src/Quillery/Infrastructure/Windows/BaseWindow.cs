namespace Quillery.Infrastructure.Windows;

/// <summary>
/// A feature window. It is injected while inactive; once shown it runs <see cref="OnAwake"/>, then, before its first
/// frame, <see cref="Initialize"/> and <see cref="SubscribeUpdates"/>. Closing destroys it and runs <see cref="CleanUp"/>.
/// </summary>
internal abstract class BaseWindow : Node
{
    protected BaseWindow() => this.Stretched().Add(Build());

    /// <summary>Set by the factory, so that the window can be found before it has been shown.</summary>
    public WindowId Id { get; set; }

    /// <summary>Raised as the window comes into sight.</summary>
    public event Action? Shown;

    public virtual Task Show()
    {
        Active = true;
        Shown?.Invoke();
        return Task.CompletedTask;
    }

    /// <summary>The window's content. Field initialisers have run by now; injection has not.</summary>
    protected abstract Node Build();

    protected virtual void OnAwake() { }

    protected virtual Task Initialize() => Task.CompletedTask;

    protected virtual void SubscribeUpdates() { }

    protected virtual void UnsubscribeUpdates() { }

    protected virtual void CleanUp() => UnsubscribeUpdates();

    protected sealed override void OnCreate() => OnAwake();

    protected sealed override void OnStart() => SetUp().Forget();

    protected sealed override void OnDestroy() => CleanUp();

    private async Task SetUp()
    {
        await Initialize();
        // Closed while it was initialising, it has already cleaned up and would never unsubscribe.
        if (IsDestroyed)
            return;
        // What it has just been filled with, and a dialog's sheet at the size that now fits it, are decoded and painted
        // on other cores, which its first frames would otherwise do on the main thread.
        Pictures.Preload(this).Forget();
        SubscribeUpdates();
    }
}
