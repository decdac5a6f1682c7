using Quillery.Levels;

namespace Quillery.Play;

// The language decides the texts, the dictionary and the levels.
internal sealed partial class GameController
{
    private WordsList _allWords = WordsList.Empty;
    private Task<WordsList>? _readingDictionary;

    private static Lang SystemLanguage =>
        Enum.GetValues<Lang>().FirstOrDefault(language => language.Code() == App.SystemLanguage, Lang.EN);

    /// <summary>Keeps the counters and all saved progress, and leads to the main screen.</summary>
    public void ChangeLanguage(Lang language)
    {
        // The words that a tutorial waits for are not in another language's level.
        if (language != Language)
            _tutorialManager.EndActiveTutorial();
        UseLanguage(language);
        UpdatePlayerSaveData();
        _screens.Show(Consts.Screens.Main).Forget();
    }

    /// <summary>
    /// The saved language counts only once a level has been completed. Its dictionary, several megabytes in some
    /// languages, is read on another core while the rest of the game is set up, until <see cref="TakeDictionary"/>.
    /// </summary>
    private void InitLanguage()
    {
        var keepsSaved = LastCompletedLevelNumber > 0 && Language != Lang.None && Enum.IsDefined(Language);
        var language = keepsSaved ? Language : SystemLanguage;
        _readingDictionary = Task.Run(() => WordsList.Load(language));
        SetLanguage(language);
        Log.Info($"***: {Language}");
    }

    /// <summary>
    /// Before the game is shown; a dictionary that cannot be read stops start-up, as it would have at once. The reading
    /// is let go, so that a later change of language does not keep this language's words as well.
    /// </summary>
    private async Task TakeDictionary()
    {
        if (_readingDictionary is not { } reading)
            return;
        _readingDictionary = null;
        _allWords = await Wait.Outside(reading);
    }

    private void UseLanguage(Lang language)
    {
        SetLanguage(language);
        _allWords = WordsList.Load(language);
    }

    private void SetLanguage(Lang language)
    {
        Language = language;
        PackManager = new PackManager(language, _levelIndexId);
        Localization.Language = language.Code();
    }
}
