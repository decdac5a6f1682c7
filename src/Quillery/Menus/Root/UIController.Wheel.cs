using Quillery.Ads;
using Quillery.Menus.Home;
using Quillery.Meta.Wheel;
using Quillery.Meta.Wheel.Widgets;

namespace Quillery.Menus.Root;

// The fortune wheel and its button on the main screen.
internal sealed partial class UIController
{
    [Inject]
    private readonly IAdManager _adManager = null!;

    private void InitWheel(MainScreen main)
    {
        var button = new WheelButtonWidgetPresenter(
            new WheelButtonWidgetModel(_game.FeaturesAvailabilityMonitor),
            main.WheelSlot.Add(new WheelButtonWidgetView())
        );
        button.RefreshView();
        Destroyed += button.Destroy;
        _screens.OnShowingScreen += screenId =>
        {
            // Sets the little wheel turning as the player arrives.
            if (screenId == Consts.Screens.Main)
                button.RefreshView();
        };
        WheelUtils.CreateMediator(_popups, _adManager, ClaimWheelReward, () => _game.AddDefaultParameters());
    }
}
