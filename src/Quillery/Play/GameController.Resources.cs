using Quillery.Ads;
using Quillery.Menus.Rewards;
using Quillery.Play.Counters;

namespace Quillery.Play;

// Paying for hints, and the hints and coins that videos and challenges grant.
internal sealed partial class GameController
{
    /// <summary>Grants the prize of a video that was watched to its end.</summary>
    /// <param name="rewardId">Null for the usual coins.</param>
    public void HandleSuccessWatchingAd(Placements placement, string? rewardId = null, int rewardAmount = 0)
    {
        if (placement != Placements.RewardedFreeGift)
            return;

        switch (rewardId)
        {
            case "Bullseye":
                AddHints(HintType.Target, rewardAmount);
                break;
            case "Rocket":
                AddHints(HintType.Rocket, rewardAmount);
                break;
            case "Hint":
                AddHints(HintType.Bulb, rewardAmount);
                break;
            case "Coins":
                PresentVideoCoins(rewardAmount);
                break;
            case null or "":
                PresentVideoCoins(CoinsAmountForWatchingAdOnGameScreen);
                break;
        }
    }

    /// <summary>Grants a challenge's prizes, by resource id. Hints granted are not hints used.</summary>
    public void ChangeConsumableResourcesAmountBy(IEnumerable<KeyValuePair<string, int>> resources)
    {
        foreach (var (id, amount) in resources)
        {
            if (id == "coin")
                Coins.Value += amount;
            else
            {
                var hintType = HintTypeOf(id);
                var held = AddHints(hintType, amount);
                OnHintsAmountChange?.Invoke(hintType, held);
            }
        }

        static HintType HintTypeOf(string id) =>
            id switch
            {
                "bulb" => HintType.Bulb,
                "target" => HintType.Target,
                "rocket" => HintType.Rocket,
                _ => throw new ArgumentException("Unknown resource!"),
            };
    }

    /// <summary>Every use of a hint passes through here, whether held or bought.</summary>
    private bool TryPayFor(HintType hintType)
    {
        var (held, price) = hintType switch
        {
            HintType.Bulb => (Hints.Value, CoinCostPerBulbHint),
            HintType.Rocket => (Rockets.Value, CoinCostPerRocketHint),
            _ => (Targets.Value, CoinCostPerTargetHint),
        };
        if (held <= 0 && Coins.Value < price)
            return false;

        ChangeHintsAmountBy(hintType, held > 0 ? -1 : 0);
        if (held <= 0)
            Coins.Value -= price;
        return true;
    }

    /// <summary>Reports a use of the hint; a bought one passes 0.</summary>
    private void ChangeHintsAmountBy(HintType hintType, int value)
    {
        var held = AddHints(hintType, value);
        _gameEventsHandler.HintUsed(1);
        OnHintsAmountChange?.Invoke(hintType, held);
    }

    /// <returns>The number now held.</returns>
    private static int AddHints(HintType hintType, int value) =>
        hintType switch
        {
            HintType.Bulb => Hints.Value += value,
            HintType.Rocket => Rockets.Value += value,
            _ => Targets.Value += value,
        };

    /// <summary>Credits the coins at once, and has their popup fly them in.</summary>
    private void PresentVideoCoins(int amount)
    {
        Coins.Value += amount;
        _popups.Show(CoinsRewardForWatchAdPopup.Key, amount).Forget();
    }
}
