using Quillery.Play;
using Quillery.Play.Steps;

namespace Quillery.Meta.PiggyBank;

/// <summary>Feeds the piggy bank after each completed level, of either mode.</summary>
internal interface IPiggyBankAccrualsCoinsService : IGameStepObserver, IPostLevelCompleteStep
{
    void AccrueCoins();
}

/// <inheritdoc cref="IPiggyBankAccrualsCoinsService"/>
internal sealed class PiggyBankAccrualsCoinsService(IPiggyBankService piggyBank) : IPiggyBankAccrualsCoinsService
{
    public void AccrueCoins() => piggyBank.LevelComplete();

    public void Process(GameController gameController) => AccrueCoins();
}
