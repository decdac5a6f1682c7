/*
 * Connects model and view: a change in coins or availability redraws the whole button, and a click
 * opens a popup. The constructor only subscribes, so the view stays unfilled until RefreshView is
 * called or the model raises an event.
 */
using Quillery.Menus;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel.Widgets;

/// <summary>Keeps the wheel's button up to date, and opens the wheel or says when it unlocks.</summary>
internal sealed class WheelButtonWidgetPresenter
{
    private readonly WheelButtonWidgetModel _model;
    private readonly WheelButtonWidgetView _view;

    public WheelButtonWidgetPresenter(WheelButtonWidgetModel model, WheelButtonWidgetView view)
    {
        (_model, _view) = (model, view);
        model.SpinCoinsValueChange += RefreshView;
        model.WheelVisibilityUpdate += RefreshView;
        view.OnClick += OnClick;
    }

    public void RefreshView()
    {
        var spins = _model.GetAvailableSpins();
        _view.SetButtonVisible(_model.IsWheelAvailable());
        _view.SetAvailableSpinsContainerVisible(spins > 0);
        _view.SetAvailableSpinsText($"{spins}");
        _view.SetSpinCoinsText($"{_model.SpinCoins}");
    }

    /// <summary>
    /// Also ends the model, which this presenter therefore owns; its subscription to the coin
    /// counter goes with it.
    /// </summary>
    public void Destroy()
    {
        _model.SpinCoinsValueChange -= RefreshView;
        _model.WheelVisibilityUpdate -= RefreshView;
        _view.OnClick -= OnClick;
        _model.Destroy();
    }

    /// <summary>
    /// Availability is checked at the click, not taken from the last redraw.
    /// </summary>
    private void OnClick() =>
        PopupManager.Instance.Show(_model.IsWheelAvailable() ? MenuIds.Wheel : WheelUnlockPanel.PopupId).Forget();
}
