/*
 * Registers what the piggy bank needs in three separate steps: its services, its default remote
 * numbers under their key, and the factories of its button and window.
 */
using Quillery.Infrastructure.Remote;

namespace Quillery.Meta.PiggyBank;

/// <summary>The piggy bank's services, remote value and templates.</summary>
internal static class PiggyBankInstaller
{
    public static void BindPiggyBankServices(this Container container)
    {
        container.Bind<IPiggyBankService, PiggyBankService>();
        container.Bind<IPiggyBankAccrualsCoinsService, PiggyBankAccrualsCoinsService>();
    }

    public static void BindPiggyBankRemotes(this Container container) =>
        container.Configure(PiggyBankRemoteConfig.Key, PiggyBankRemoteConfig.Default);

    public static void RegisterTemplates()
    {
        // PiggyBankHudController creates the button by this same name, so the two must stay alike.
        Assets.Register(nameof(PiggyBankButton), () => new PiggyBankButton());
        Assets.Register(nameof(PiggyBankWindow), () => new PiggyBankWindow());
    }
}
