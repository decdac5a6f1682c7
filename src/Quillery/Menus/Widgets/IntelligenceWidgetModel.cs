/*
 * Turns popup and screen events into requests to show or hide the widget, and passes new point
 * totals on. It keeps no record of what is visible, so the same request can come twice in a row.
 * The constructor subscribes to both managers, and Destroy must undo that, or they would go on
 * calling this model.
 */
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Menus.Widgets;

/// <summary>Keeps the intelligence widget to the main screen, and out of the fortune wheel's way.</summary>
internal sealed class IntelligenceWidgetModel
{
    private readonly PopupManager _popupManager;
    private readonly ScreenManager _screenManager;

    public IntelligenceWidgetModel(PopupManager popupManager, ScreenManager screenManager)
    {
        (_popupManager, _screenManager) = (popupManager, screenManager);
        popupManager.OnShowPopup += OnShowPopup;
        popupManager.OnHidePopup += OnHidePopup;
        screenManager.OnSwitchingScreens += OnSwitchingScreens;
    }

    public event Action<bool>? SetWidgetVisible;

    public event Action<int>? SetPointsValue;

    public void OnIntelligencePointsChange(int value) => SetPointsValue?.Invoke(value);

    public void Destroy()
    {
        _popupManager.OnShowPopup -= OnShowPopup;
        _popupManager.OnHidePopup -= OnHidePopup;
        _screenManager.OnSwitchingScreens -= OnSwitchingScreens;
    }

    private void OnShowPopup(string id)
    {
        if (id == MenuIds.Wheel)
            SetWidgetVisible?.Invoke(false);
    }

    private void OnHidePopup(string id)
    {
        // Closing the wheel over another screen leaves the widget hidden; the next switch to the
        // main screen brings it back.
        if (id == MenuIds.Wheel && _screenManager.CurrentScreenId == Consts.Screens.Main)
            SetWidgetVisible?.Invoke(true);
    }

    private void OnSwitchingScreens(string? from, string to) => SetWidgetVisible?.Invoke(to == Consts.Screens.Main);
}
