using Quillery.Play.Steps;
using Quillery.Ui.Popups;

namespace Quillery.Challenges;

/// <summary>What the challenges need of the game around them.</summary>
internal interface IChallengeHost
{
    IGameStepSubscriber GameStepsSubscriber { get; }

    int LastCompletedLevelNumber { get; }

    /// <summary>Local time.</summary>
    DateTime GetCurrentDateTime();

    /// <summary>Credits amounts by reward id, and saves.</summary>
    void ChangeConsumableResourcesAmountBy(IReadOnlyDictionary<string, int> resources);

    /// <summary>Flies coins to the counter without crediting them. Call it before they are credited.</summary>
    void AnimateCoins(int amount, IEnumerable<Node> from, Action? onFinish, bool randomOffset);

    /// <summary>Fetches a popup without showing it.</summary>
    Task<Popup> GetView(string popupId);

    Task ShowPopup(string popupId);

    Task ShowPopup<TInput>(PopupKey<TInput> key, TInput input, Popup.PopupClosed? onClosed = null)
        where TInput : notnull;

    /// <summary>Starts the next level and shows it.</summary>
    void GoToGameScreen();

    void SubscribeOnPopupShow(Action<string> handler);

    void UnSubscribeOnPopupShow(Action<string> handler);

    /// <summary>Hears of each popup itself as it is shown and as it is hidden.</summary>
    void SubscribeOnPopupViews(Action<Popup> shown, Action<Popup> hidden);

    void UnSubscribeOnPopupViews(Action<Popup> shown, Action<Popup> hidden);

    void SubscribeOnScreenShow(Action<string> handler);

    void SubscribeOnLevelStart(Action<int> handler);

    void UnSubscribeOnLevelStart(Action<int> handler);

    /// <summary>Whether the level in play belongs to a pack, and is no daily puzzle.</summary>
    bool IsPackLevelActive();

    string GetLettersByCurrentLevel();

    bool IsInternetAvailable();

    bool IsGameScreenOpen();

    /// <summary>The portraits of the player and their rivals, by id.</summary>
    IReadOnlyDictionary<string, Sprite> GetAvatars();
}
