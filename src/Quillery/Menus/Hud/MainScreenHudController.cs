/*
 * Turns the screen manager's switches into enter and exit events, and drives the HUD from those
 * same events. Initialize starts it and is meant to run once: a second call would subscribe
 * CreateHud twice and load two HUDs on each arrival.
 */
using Quillery.Ui.Screens;

namespace Quillery.Menus.Hud;

/// <summary>Makes the HUD on every arrival at the main screen, and destroys it on every departure.</summary>
internal interface IMainScreenHudController
{
    event Action? MainScreenEntered;

    event Action? MainScreenExit;

    void Initialize();
}

/// <inheritdoc cref="IMainScreenHudController"/>
internal sealed class MainScreenHudController(ScreenManager screenManager, IMainHudFactory hudFactory)
    : IMainScreenHudController,
        IDisposable
{
    private MainScreenHUD? _hud;
    private bool _isOnMain;
    private int _departures;

    public event Action? MainScreenEntered;

    public event Action? MainScreenExit;

    public void Initialize()
    {
        screenManager.OnSwitchingScreens += OnScreenChanged;
        MainScreenEntered += CreateHud;
        MainScreenExit += DestroyHud;
    }

    public void Dispose()
    {
        screenManager.OnSwitchingScreens -= OnScreenChanged;
        MainScreenEntered -= CreateHud;
        MainScreenExit -= DestroyHud;
    }

    private void OnScreenChanged(string? from, string to)
    {
        // A switch between two other screens changes nothing here, and raises no event.
        if (_isOnMain == (to == Consts.Screens.Main))
            return;
        _isOnMain = !_isOnMain;
        (_isOnMain ? MainScreenEntered : MainScreenExit)?.Invoke();
    }

    private void CreateHud() => LoadHud().Forget();

    private async Task LoadHud()
    {
        // A departure during the load raises the count, so the late HUD is destroyed. _isOnMain
        // could not tell: after a quick return it is true again, while a second load is already
        // running.
        var departures = _departures;
        var hud = await hudFactory.Create();
        if (departures == _departures)
            _hud = hud;
        else
            hud.Destroy();
    }

    private void DestroyHud()
    {
        _departures++;
        _hud?.Destroy();
        _hud = null;
    }
}
