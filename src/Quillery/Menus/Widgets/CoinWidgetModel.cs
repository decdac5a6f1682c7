/*
 * Translates popup and screen events into two separate results: visibility, set directly on the
 * UIController, and interactability, raised as an event for the view. It listens from construction
 * until Destroy, and keeps no state of its own about what is showing.
 */
using Quillery.Menus.Root;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Menus.Widgets;

/// <summary>Decides, from the popups and screens that are up, whether the coin counter is in view and in reach.</summary>
internal sealed class CoinWidgetModel
{
    private readonly PopupManager _popupManager;
    private readonly ScreenManager _screenManager;

    public CoinWidgetModel(PopupManager popupManager, ScreenManager screenManager)
    {
        (_popupManager, _screenManager) = (popupManager, screenManager);
        popupManager.OnShowPopup += OnShowPopup;
        popupManager.OnHidePopup += OnHidePopup;
        screenManager.OnShowingScreen += OnShowingScreen;
        screenManager.OnSwitchingScreens += OnSwitchingScreens;
    }

    public event Action<bool>? SetWidgetInteractable;

    public void Destroy()
    {
        // Removes the same handlers that the constructor added; CoinWidgetPresenter calls this
        // from its own Destroy.
        _popupManager.OnShowPopup -= OnShowPopup;
        _popupManager.OnHidePopup -= OnHidePopup;
        _screenManager.OnShowingScreen -= OnShowingScreen;
        _screenManager.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private static bool HidesCoins(string popupId) => popupId is MenuIds.Wheel or MenuIds.Settings or MenuIds.Language;

    private void OnShowPopup(string id)
    {
        if (HidesCoins(id))
            UIController.Instance.HideCoinsWidget();
        // Only the level-complete popup turns the counter off; showing any other turns it on.
        SetWidgetInteractable?.Invoke(id != MenuIds.LevelComplete);
    }

    private void OnHidePopup(string id)
    {
        // The settings close just after the language popup has opened over them.
        if (HidesCoins(id) && !_popupManager.OpenPopups.Any(popup => popup.IsShowing && HidesCoins(popup.Id)))
            UIController.Instance.ShowCoinsWidget();
        // Raised whichever popup has closed, which undoes the false sent for the level-complete
        // popup.
        SetWidgetInteractable?.Invoke(true);
    }

    private void OnShowingScreen(string id)
    {
        if (id == Consts.Screens.Transit)
            SetWidgetInteractable?.Invoke(false);
    }

    private void OnSwitchingScreens(string? from, string to)
    {
        // Both entering and leaving transit raise true; a switch between main and game raises
        // nothing.
        if (from == Consts.Screens.Transit || to == Consts.Screens.Transit)
            SetWidgetInteractable?.Invoke(true);
    }
}
