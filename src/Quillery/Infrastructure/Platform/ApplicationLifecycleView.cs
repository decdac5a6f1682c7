/*
 * Forwards subscriptions straight to the static events of App and keeps no handlers itself, so a
 * handler stays attached to App until the same one is removed here.
 */
namespace Quillery.Infrastructure.Platform;

/// <summary>The host's pause and focus reports.</summary>
internal interface IApplicationLifecycleView
{
    event Action<bool>? OnApplicationPauseChanged;

    event Action<bool>? OnApplicationFocusChanged;
}

/// <inheritdoc cref="IApplicationLifecycleView"/>
internal sealed class ApplicationLifecycleView : IApplicationLifecycleView
{
    public event Action<bool>? OnApplicationPauseChanged
    {
        add => App.PauseChanged += value;
        remove => App.PauseChanged -= value;
    }

    public event Action<bool>? OnApplicationFocusChanged
    {
        add => App.FocusChanged += value;
        remove => App.FocusChanged -= value;
    }
}
