/*
 * Joins the wheel's rules to its popup. The rules ask for the wheel, the popup manager announces
 * the popup before it shows, and the presenter then binds it once and refills it at each opening.
 * A press of the spin button goes to the controller, which picks the sector and raises SpinStart;
 * the view turns, reports first its stop and then its end, and at the end the controller pays.
 */
using Quillery.Analytics;
using Quillery.Menus;
using Quillery.Meta.Wheel.Rules;
using Quillery.Play.Celebration;
using Quillery.Play.Counters;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel.Panel;

/// <summary>Fills the wheel's popup each time it opens, passes its buttons to the rules, and plays their spins on it.</summary>
internal sealed class WheelPresenter
{
    private readonly WheelController _controller;
    private readonly Func<List<CustomParameter>> _eventParameters;
    /// <summary>
    /// Null until the wheel's popup first opens; after that it shows that the subscriptions are in
    /// place.
    /// </summary>
    private WheelPanel? _view;

    /// <param name="eventParameters">The parameters that the game's every event carries.</param>
    public WheelPresenter(PopupManager popups, WheelController controller, Func<List<CustomParameter>> eventParameters)
    {
        (_controller, _eventParameters) = (controller, eventParameters);
        popups.OnPreShowPopup += OnPreShowView;
        controller.ViewShow += () => popups.Show(MenuIds.Wheel).Forget();
    }

    private void OnPreShowView(Popup popup)
    {
        if (popup is not WheelPanel view)
            return;

        // The popup is made once and kept, and so are its subscriptions.
        if (_view is null)
            Bind(_view = view);
        PopulateActiveViewWithControllerData(view);
    }

    /// <summary>
    /// Must run once: a second round of subscriptions would start two turns and log two events for
    /// one spin.
    /// </summary>
    private void Bind(WheelPanel view)
    {
        view.SpinButtonPress += _controller.HandleSpinButtonClick;
        view.SkipSpinButtonPress += _controller.HandleSkipSpinButtonClick;
        view.CloseButtonClick += _controller.HandleCloseButtonClick;
        view.SpinEnd += _controller.HandleViewSpinEnd;
        view.PreRewardHeaderShow += () => ShowReward(view);

        _controller.SpinStart += view.StartSpin;
        _controller.SpinStart += _ => EventLogger.Log("wheel_spin_press", _eventParameters());
        _controller.InstantlyFinishSpin += view.FinishCurrentSpinInstantly;
        // StartSpin disables the button; this enables it again after the prize is granted, if the
        // coins suffice for another spin.
        _controller.CanStartSpinStateChange += view.SetSpinButtonInteractable;
        _controller.ViewClose += () => view.Hide(cancelled: false);
        WheelSpinCoins.ValueChange += coins => SpinCoinsValueChange(view, coins);
    }

    private void PopulateActiveViewWithControllerData(WheelPanel view)
    {
        SpinCoinsValueChange(view, _controller.GetSpinCoins());
        view.SpawnWidgets(CreateViewWidgets());
        view.SetSpinButtonInteractable(_controller.GetCanStartSpin());
    }

    /// <summary>
    /// Keeps the order of the controller's sectors, because the index that SpinStart carries must
    /// name the same wedge on the wheel.
    /// </summary>
    private List<WidgetRuntime> CreateViewWidgets() =>
        [
            .. _controller.Sectors.Select(
                (sector, index) =>
                    new WidgetRuntime(
                        sector.RewardId,
                        _controller.GetRewardValueForCurrentWheelSector(index),
                        sector.ShowIcon
                    )
            ),
        ];

    /// <summary>
    /// The balance that the controller reads decides whether the button shows; the argument only
    /// feeds the labels. With 7 coins and a price of 10, the button gives way to "7/10".
    /// </summary>
    private void SpinCoinsValueChange(WheelPanel view, int coins)
    {
        view.SetSpinButtonVisible(_controller.GetIsEnoughCoinsToSpin());
        view.SetNotEnoughCoinsLabelValues(coins, _controller.GetSpinCoinsCost());
        view.SpinCoinsWidget.SetLabelText($"{coins}");
    }

    /// <summary>
    /// Runs when the wheel has stopped but before the prize is paid. The winning index stays as it
    /// was picked until the next spin starts, so the sign and the payment name the same sector.
    /// </summary>
    private void ShowReward(WheelPanel view)
    {
        var sector = _controller.GetConfigForCurrentWinSector();
        CoinsWaterfallVFX.Play(
            sector.ParticleEmissionStrength,
            spinCoins: sector.RewardId == WheelSpinCoins.CurrencyId
        );
        view.SetRewardHeaderTextReward(sector.RewardId, _controller.GetRewardValueForCurrentRewardSector());
    }
}
