using Quillery.Levels;

namespace Quillery.Play;

// The language decides the texts, the dictionary and the levels.
internal sealed partial class GameController
{
    private HashSet<string> _allWords = [];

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

    /// <summary>The saved language counts only once a level has been completed.</summary>
    private void InitLanguage()
    {
        var keepsSaved = LastCompletedLevelNumber > 0 && Language != Lang.None && Enum.IsDefined(Language);
        UseLanguage(keepsSaved ? Language : SystemLanguage);
        Log.Info($"***: {Language}");
    }

    private void UseLanguage(Lang language)
    {
        Language = language;
        _allWords = WordsList.Load(language);
        PackManager = new PackManager(language, _levelIndexId);
        Localization.Language = language.Code();
    }
}
