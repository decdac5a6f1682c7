/*
 * Supplies what is particular to golden coins: the words that carry them and what a pickup is
 * worth. The words are chosen by the same AwardCoins flag by which the controller tells a level
 * with a coin word.
 */
using Quillery.Levels;
using Quillery.Mechanics.CoinWords;
using Quillery.Mechanics.Control;
using Quillery.Menus.Widgets;
using Quillery.Play.Board;
using Quillery.Play.Counters;
using Quillery.Play.Steps;
using Quillery.Ui;

namespace Quillery.Mechanics.GoldenCoins;

/// <summary>Puts golden coins on a level's coin words. Each goes to the player's balance.</summary>
internal sealed class GoldenCoinsBoardMechanic(IGameStepSubscriber stepSubscriber)
    : CoinsBoardMechanic(stepSubscriber, ItemId, Sprites.Coin)
{
    public const string ItemId = "golden_coin";

    private const int CoinValueInCurrency = 1;

    public override string GetId() => MechanicIds.GoldenCoins;

    protected override IEnumerable<WordData> ChooseWords(LevelData level) => level.Words.Where(word => word.AwardCoins);

    protected override void PickUp(WordBoardGrid grid, WordBoardCell cell, CoinItem coin)
    {
        // The balance grows at once, by 1 a coin, and does not wait for the flight to the widget.
        Coins.Value += CoinValueInCurrency;
        CoinWidgetPresenter.Instance.FlyIn(CoinValueInCurrency, [coin.Face], randomOffset: false);
        coin.Destroy();
    }
}
