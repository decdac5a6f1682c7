/*
 * Keeps the piggy bank's coin count. AddCoins and ResetCoins both go through SetCoins, which
 * stores the count before raising DataUpdated, so listeners read the new value.
 */
using Newtonsoft.Json;
using Quillery.Saving;
using Quillery.Saving.Progress;

namespace Quillery.Meta.PiggyBank;

/// <summary>The coins in the piggy bank.</summary>
internal sealed class PiggyBankData : IDataUpdateEventSource
{
    public event Action? DataUpdated;

    [JsonProperty("_inPiggyCoins")]
    public int Coins { get; private set; }

    /// <summary>
    /// Added as long, so that the sum cannot wrap around before it is brought back to an int.
    /// </summary>
    public void AddCoins(int amount) => SetCoins(Plausibility.Saturated((long)Coins + amount));

    public void ResetCoins() => SetCoins(0);

    private void SetCoins(int coins)
    {
        Coins = coins;
        DataUpdated?.Invoke();
    }
}
