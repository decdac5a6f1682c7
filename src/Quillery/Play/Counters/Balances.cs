namespace Quillery.Play.Counters;

/// <summary>The coin balance, which never falls below 0.</summary>
internal sealed class Coins : Counter<Coins>
{
    public static new int Value
    {
        get => Counter<Coins>.Value;
        set => Counter<Coins>.Value = Math.Max(0, value);
    }
}

/// <summary>The bulb hints held.</summary>
internal sealed class Hints : Counter<Hints>;

/// <summary>The rocket hints held.</summary>
internal sealed class Rockets : Counter<Rockets>;

/// <summary>The target hints held, which the player knows as bullseyes.</summary>
internal sealed class Targets : Counter<Targets>;

/// <summary>A point for each word found in a completed level.</summary>
internal sealed class IntelligencePoints : Counter<IntelligencePoints>;

/// <summary>The coins that spin the fortune wheel.</summary>
internal sealed class WheelSpinCoins : Counter<WheelSpinCoins>
{
    /// <summary>The currency's id in reward and wheel records.</summary>
    public const string CurrencyId = "wheel_spin_coins";
}
