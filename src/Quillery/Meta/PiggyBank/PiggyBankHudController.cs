/*
 * Puts the piggy bank's button on a panel if the bank is enabled and unlocked when Initialize is
 * called, and rewrites its count whenever the bank's data changes.
 */
using Quillery.Menus.Hud;
using Quillery.Saving.Progress;

namespace Quillery.Meta.PiggyBank;

/// <summary>Shows the piggy bank's button once the bank is unlocked, and keeps its count up to date.</summary>
internal sealed class PiggyBankHudController : HudController
{
    private PiggyBankButton? _button;

    [Inject]
    private readonly IPiggyBankService _piggyBank = null!;

    [Inject]
    private readonly IProgressProvider _progress = null!;

    public void Initialize(Node panel)
    {
        if (!_piggyBank.IsEnabled() || !_piggyBank.IsPiggyBankAvailable)
            return;
        InitializeButton(panel).Forget();
        _progress.ProgressData.PiggyBankData.DataUpdated += SetCoinsCount;
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so this also holds when Initialize
    /// returned early.
    /// </summary>
    protected override void OnDestroy() => _progress.ProgressData.PiggyBankData.DataUpdated -= SetCoinsCount;

    private async Task InitializeButton(Node panel)
    {
        _button = await Create<PiggyBankButton>(nameof(PiggyBankButton), panel);
        // Catches up with changes that came while the button was being created, which
        // SetCoinsCount passed over because _button was still null.
        SetCoinsCount();
    }

    private void SetCoinsCount() => _button?.SetCoins(_piggyBank.Coins);
}
