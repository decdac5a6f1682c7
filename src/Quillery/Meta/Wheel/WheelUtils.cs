/*
 * Reads the wheel's settings from a JSON resource and shares them through one static holder.
 * CreateMediator wraps the spin-coin counter, the ads and the caller's reward handler in
 * callbacks, gives these and the settings to a controller, and returns a presenter around it.
 */
using Quillery.Ads;
using Quillery.Analytics;
using Quillery.Meta.Wheel.Panel;
using Quillery.Meta.Wheel.Rules;
using Quillery.Play.Counters;
using Quillery.Ui.Popups;

namespace Quillery.Meta.Wheel;

/// <summary>Holds the fortune wheel's configuration, and joins its rules to the game.</summary>
internal static class WheelUtils
{
    private const string ConfigPath = "Mechanics/Wheel/config";

    private static readonly RunLocal<WheelSpinConfig> Loaded = new(LoadWheelSetupConfig);

    public static WheelSpinConfig Config => Loaded.Value;

    /// <summary>
    /// Reads the resource anew on each call and throws if it yields null; Config goes through the
    /// holder instead.
    /// </summary>
    public static WheelSpinConfig LoadWheelSetupConfig() =>
        Resources.Json<WheelSpinConfig>(ConfigPath)
        ?? throw new FileNotFoundException($"The resource \"{ConfigPath}\" is missing.");

    public static WheelPresenter CreateMediator(
        PopupManager popups,
        IAdManager ads,
        ClaimReward claimReward,
        Func<List<CustomParameter>> eventParameters
    )
    {
        var callbacks = new WheelCallbacks(
            GetSpinCurrency: () => WheelSpinCoins.Value,
            SetSpinCurrency: value => WheelSpinCoins.Value = value,
            GetIsAdReady: ads.GetRewardedVideoIsAvailable,
            WatchAd: done => WatchAd(ads, done),
            claimReward
        );
        return new WheelPresenter(popups, new WheelController(Config, callbacks), eventParameters);
    }

    /// <summary>
    /// Subscribes before showing, so a result raised during the call is not missed. The handler
    /// removes itself before calling done, so a further ad started from there cannot trigger it
    /// again. Any result but Success passes false.
    /// </summary>
    private static void WatchAd(IAdManager ads, Action<bool> done)
    {
        ads.RewardedVideoResult += OnResult;
        ads.ShowRewardVideo(Placements.RewardedWheel);

        void OnResult(IAdManager sender, RewardVideoResult result)
        {
            ads.RewardedVideoResult -= OnResult;
            done(result == RewardVideoResult.Success);
        }
    }
}
