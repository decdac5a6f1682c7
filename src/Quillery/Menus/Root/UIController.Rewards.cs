using Quillery.Menus.Widgets;
using Quillery.Play.Counters;

namespace Quillery.Menus.Root;

// Paying out what the fortune wheel stops on.
internal sealed partial class UIController
{
    private const int WheelRewardParticles = 25;

    /// <param name="screenPosition">Where the coins fly from, in fractions of the canvas.</param>
    public static void ClaimWheelReward(string id, int value, Vec2 screenPosition, Action onComplete)
    {
        switch (id)
        {
            case "currency":
                Coins.Value += value;
                CoinWidgetPresenter.Instance.FlyIn(value, screenPosition, WheelRewardParticles);
                break;
            case "wheel_spin_coins":
                WheelSpinCoins.Value += value;
                break;
            default:
                throw new NotImplementedException($"Failed to claim reward '{id}' of value '{value}'");
        }
        onComplete();
    }
}
