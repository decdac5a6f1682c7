/*
 * Gives the challenges one interface to the game, its steps, the screens and the popups, so that
 * they need not hold those objects themselves. Nearly everything is passed straight on, and the
 * class keeps no state beyond the four objects it is constructed with. The subscribing methods
 * attach the caller's handlers directly to the events of the game and the two managers, so the
 * caller must detach them with the same delegates.
 */
using Quillery.Challenges;
using Quillery.Levels;
using Quillery.Menus.Widgets;
using Quillery.Play.Steps;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play;

/// <summary>Connects the challenges to the running game.</summary>
internal sealed class ChallengeHost(
    GameController game,
    IGameStepSubscriber steps,
    ScreenManager screens,
    PopupManager popups
) : IChallengeHost
{
    public IGameStepSubscriber GameStepsSubscriber => steps;

    public int LastCompletedLevelNumber => game.LastCompletedLevelNumber;

    public DateTime GetCurrentDateTime() => Clock.Now;

    public void ChangeConsumableResourcesAmountBy(IReadOnlyDictionary<string, int> resources) =>
        game.ChangeConsumableResourcesAmountBy(resources);

    /// <summary>
    /// The coin widget is looked up at the moment of the call, so its presenter has to exist by
    /// then.
    /// </summary>
    public void AnimateCoins(int amount, IEnumerable<Node> from, Action? onFinish, bool randomOffset) =>
        CoinWidgetPresenter.Instance.FlyIn(amount, from, onFinish, randomOffset);

    public Task<Popup> GetView(string popupId) => popups.GetPopupById(popupId);

    public Task ShowPopup(string popupId) => popups.Show(popupId);

    public Task ShowPopup<TInput>(PopupKey<TInput> key, TInput input, Popup.PopupClosed? onClosed = null)
        where TInput : notnull => popups.Show(key, input, onClosed);

    /// <summary>
    /// Starts the level after the last completed one, so 12 completed means level 13. The screen
    /// changes only if the level did start, and the task of showing it is not awaited.
    /// </summary>
    public void GoToGameScreen()
    {
        if (game.StartLevel(game.LastCompletedLevelNumber + 1, LevelMode.Default))
            screens.Show(Consts.Screens.Game).Forget();
    }

    public void SubscribeOnPopupShow(Action<string> handler) => popups.OnShowPopup += handler;

    public void UnSubscribeOnPopupShow(Action<string> handler) => popups.OnShowPopup -= handler;

    /// <summary>
    /// Attaches two handlers at once; the matching method below must be given the same pair to
    /// detach both.
    /// </summary>
    public void SubscribeOnPopupViews(Action<Popup> shown, Action<Popup> hidden)
    {
        popups.OnShowPopupDirect += shown;
        popups.OnHidePopupDirect += hidden;
    }

    public void UnSubscribeOnPopupViews(Action<Popup> shown, Action<Popup> hidden)
    {
        popups.OnShowPopupDirect -= shown;
        popups.OnHidePopupDirect -= hidden;
    }

    public void SubscribeOnScreenShow(Action<string> handler) => screens.OnShowingScreen += handler;

    public void SubscribeOnLevelStart(Action<int> handler) => game.StartLevelEvent += handler;

    public void UnSubscribeOnLevelStart(Action<int> handler) => game.StartLevelEvent -= handler;

    /// <summary>
    /// With no active level the mode is null, which equals no mode, so the answer is false.
    /// </summary>
    public bool IsPackLevelActive() => game.CurrentActiveLevel?.Mode == LevelMode.Default;

    public string GetLettersByCurrentLevel() => game.GetLettersByCurrentLevel();

    public bool IsInternetAvailable() => game.IsInternetReachable();

    public IReadOnlyDictionary<string, Sprite> GetAvatars() => game.GetAvatars();

    public bool IsGameScreenOpen() => game.IsGameScreenOpen();
}
