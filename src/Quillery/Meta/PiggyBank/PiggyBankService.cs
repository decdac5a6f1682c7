using Quillery.Infrastructure.Remote;
using Quillery.Saving.Progress;

namespace Quillery.Meta.PiggyBank;

/// <summary>A bank that fills as levels are completed, up to a cap. The switch only decides whether it is shown.</summary>
internal interface IPiggyBankService
{
    bool IsPiggyBankAvailable { get; }

    int Coins { get; }

    /// <summary>Whether the bank holds only its starting fill.</summary>
    bool DefaultCoinsCount { get; }

    /// <summary>Tops the bank up to its starting fill.</summary>
    void Initialize();

    void SetEnabled(bool isEnabled);

    bool IsEnabled();

    /// <summary>Adds one level's coins. The next save writes them.</summary>
    void LevelComplete();
}

/// <inheritdoc cref="IPiggyBankService"/>
internal sealed class PiggyBankService(IProgressProvider progress, IRemoteConfig<PiggyBankRemoteConfig> config)
    : IPiggyBankService
{
    private bool _isEnabled;

    public bool IsPiggyBankAvailable =>
        progress.ProgressData.CoreLoopData.LevelsComplete >= config.Value.MechanicStartLevel;

    public int Coins => Data.Coins;

    public bool DefaultCoinsCount => Coins == config.Value.MinimumGoldAmount;

    private PiggyBankData Data => progress.ProgressData.PiggyBankData;

    public void Initialize()
    {
        var minimum = config.Value.MinimumGoldAmount;
        if (Coins >= minimum)
            return;
        Data.ResetCoins();
        Data.AddCoins(minimum);
    }

    public void SetEnabled(bool isEnabled) => _isEnabled = isEnabled;

    public bool IsEnabled() => _isEnabled;

    public void LevelComplete()
    {
        var rules = config.Value;
        if (Coins < rules.MaxGoldAmount)
            Data.AddCoins(Math.Min(rules.GoldForCompleteLevel, rules.MaxGoldAmount - Coins));
    }
}
