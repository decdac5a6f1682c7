using Quillery.Levels;
using Quillery.Mechanics.CoinWords;
using Quillery.Mechanics.Control;
using Quillery.Menus;
using Quillery.Meta.Wheel.Rules;
using Quillery.Meta.Wheel.Widgets;
using Quillery.Play.Board;
using Quillery.Play.Counters;
using Quillery.Play.Screens;
using Quillery.Play.Steps;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Mechanics.SpinCoins;

/// <summary>Puts spin coins, which pay for the fortune wheel, on one word picked at random.</summary>
internal sealed class SpinCoinsBoardMechanic(
    IGameStepSubscriber stepSubscriber,
    PopupManager popups,
    ScreenManager screens
) : CoinsBoardMechanic(stepSubscriber, ItemId, Sprites.SpinCoin)
{
    public const string ItemId = "wheel_spin_coin";

    private const int CoinsPerSpin = WheelController.PriceOfSingleSpin;
    private const float FlightSeconds = 1;

    public override string GetId() => MechanicIds.SpinCoins;

    protected override IEnumerable<WordData> ChooseWords(LevelData level) =>
        [level.Words[App.Random.Next(level.Words.Count)]];

    protected override void ShowTutorial() => popups.Show(MenuIds.SpinCoinsTutorial).Forget();

    protected override void OnSpawned(WordBoardGrid grid, WordBoardCell cell, CoinItem coin) =>
        grid.AddItem(cell, coin);

    protected override void PickUp(WordBoardGrid grid, WordBoardCell cell, CoinItem coin)
    {
        // The flight outlasts both the mechanic, when this letter ends the level, and the board.
        coin.SetUndestroyable(true);
        grid.RemoveItem(cell);
        FlyToWidget(coin, before: WheelSpinCoins.Value++).Forget();
    }

    private async Task FlyToWidget(CoinItem coin, int before)
    {
        var widget = (await screens.GetScreenById<GameScreen>(Consts.Screens.Game)).SpinCoinsWidget;
        // The count before the pickup, so that the coin which completes a spin fills the ring.
        var fill = before % CoinsPerSpin / (CoinsPerSpin - 1f);
        var pivot = widget.GetAnimationPivot();
        // The coins that are still on their way have yet to be counted.
        if (!widget.IsShown && pivot.Children.Count == 0)
            Show(widget, before, fill);
        widget.PlaySlideOutAnimation();

        var (start, size) = (coin.WorldPosition, coin.Size);
        coin.SetParent(pivot);
        coin.At(Anchor.Center, 0, 0);
        (coin.Size, coin.WorldPosition) = (size, start);
        SoundManager.TryPlay(SoundNameContainer.SpinCoinPickup);
        await coin.Sequence()
            .Append(GameScreen.MoveObjectLocally(coin, Vec2.Zero, FlightSeconds, faceMovementDirection: false))
            .Join(coin.ResizeTo(pivot.Size, FlightSeconds).Eased(Easing.Linear));

        Show(widget, before + 1, fill);
        widget.SetVisible(true);
        widget.PlayBounceAnimation();
        coin.Destroy();
        SoundManager.TryPlay(SoundNameContainer.SpinCoinReachWidget);
    }

    private static void Show(WheelSpinCoinsWidget widget, int coins, float fill)
    {
        widget.SetAvailableWheelSpinsContainerVisible(coins >= CoinsPerSpin);
        widget.SetAvailableWheelSpinsText($"{coins / CoinsPerSpin}");
        widget.SetLabelText($"{coins}");
        widget.SetFillAmount(fill);
    }
}
