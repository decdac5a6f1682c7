namespace Quillery.Infrastructure.Platform;

/// <summary>Whether the game is in the foreground. Each trip to the background and back raises each event once.</summary>
internal interface IApplicationLifecycleModel
{
    event Action? EnteredForeground;

    event Action? EnteredBackground;

    bool IsInForeground();

    void NotifyEnteredForeground();

    void NotifyEnteredBackground();
}

/// <inheritdoc cref="IApplicationLifecycleModel"/>
internal sealed class ApplicationLifecycleModel : IApplicationLifecycleModel
{
    private bool _isInForeground = true;

    public event Action? EnteredForeground;

    public event Action? EnteredBackground;

    public bool IsInForeground() => _isInForeground;

    public void NotifyEnteredForeground() => MoveTo(foreground: true);

    public void NotifyEnteredBackground() => MoveTo(foreground: false);

    private void MoveTo(bool foreground)
    {
        if (foreground == _isInForeground)
            return;
        _isInForeground = foreground;
        Guard.Raise(foreground ? EnteredForeground : EnteredBackground);
    }
}
