/*
 * Passes each call straight to the view and keeps no state, so transitions and tutorial steps can
 * control the playing area without seeing its header. What locking and fading involve is decided
 * in the view.
 */
namespace Quillery.DailyChallenge.Views;

/// <summary>Opens and closes the playing area.</summary>
internal interface IGameZonePresenter
{
    void ForceEnable();

    Task Enable();

    Task Disable();

    void Lock();

    void Unlock();
}

/// <inheritdoc cref="IGameZonePresenter"/>
internal sealed class GameZonePresenter(IGameZoneView view) : IGameZonePresenter
{
    public void ForceEnable() => view.ForceEnable();

    public Task Enable() => view.Enable();

    public Task Disable() => view.Disable();

    public void Lock() => view.Lock();

    public void Unlock() => view.Unlock();
}
