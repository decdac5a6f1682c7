/*
 * Keeps the hint buttons' counts and the definitions button in step with the game. InitGameScreen
 * does the wiring: counters push their changes to the buttons, each found word decides anew
 * whether definitions are offered, and a language change prepares the dictionary. It subscribes
 * without checking for earlier subscriptions, so a second call would double them.
 */
using Quillery.Menus.Definitions;
using Quillery.Play;
using Quillery.Play.Counters;
using Quillery.Play.Screens;

namespace Quillery.Menus.Root;

// What the controller keeps up to date on the game screen: the hints' badges and the way to the definitions.
internal sealed partial class UIController
{
    private readonly LocalWordDictionary _dictionary = new();
    private readonly DictionaryButton _dictionaryButton;

    private DictionaryButton MakeDictionaryButton() =>
        new DictionaryButton(() => _game.TryShowDictionary(FoundBoardWords)).Inactive();

    /// <summary>
    /// Builds a new list at each read. If CAT and DOG were found and DOG is an extra word, it holds
    /// only CAT; without an active level it is empty.
    /// </summary>
    private List<string> FoundBoardWords =>
        _game.CurrentActiveLevel is { } level
            ? [.. level.LevelSaveData.FoundWords.Except(_game.GetExtraWordsList(level))]
            : [];

    /// <summary>
    /// The count is tested before the level is used: a word in the list proves that there is a
    /// level. Once no words are left, the answer is false.
    /// </summary>
    private bool CanLookUpWords =>
        _game.Language == Lang.EN && FoundBoardWords.Count > 0 && _game.CurrentActiveLevel!.WordsLeft.Any();

    private static void ShowBadges<T>(HintButton button, int price)
        where T : Counter<T>
    {
        button.Price.Text = $"{price}";
        // Shows the present count first, as the event only reports later changes.
        button.ShowHeld(Counter<T>.Value);
        Counter<T>.ValueChange += button.ShowHeld;
    }

    private void InitGameScreen(GameScreen screen)
    {
        ShowBadges<Hints>(screen.HintBulbButton, GameController.CoinCostPerBulbHint);
        ShowBadges<Rockets>(screen.HintRocketButton, GameController.CoinCostPerRocketHint);
        ShowBadges<Targets>(screen.HintTargetButton, GameController.CoinCostPerTargetHint);

        screen.DictionarySlot.Add(_dictionaryButton);
        _game.OnFoundWord += (_, _) => OfferDefinitions();
        Localization.LanguageChanged += PrepareDefinitions;
        PrepareDefinitions();
    }

    private void PrepareDefinitions()
    {
        if (_game.Language == Lang.EN)
            _dictionary.Init();
    }

    private void OfferDefinitions()
    {
        if (CanLookUpWords)
            _dictionaryButton.Appear();
        else
            _dictionaryButton.Active = false;
    }
}
