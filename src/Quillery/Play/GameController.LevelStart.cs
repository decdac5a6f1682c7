using Quillery.Analytics;
using Quillery.Analytics.Design;
using Quillery.Levels;
using Quillery.Menus.Root;
using Quillery.Play.Board;
using Quillery.Play.Tutorials;

namespace Quillery.Play;

// Starting a level, afresh or from its saved progress.
internal sealed partial class GameController
{
    private const int FirstLevelWithShuffle = 3;

    public WordBoardGrid WordBoardGrid => _gameScreen.WordBoardGrid;

    /// <summary>Prepares the game screen, which the caller then shows. False for a pack level that does not exist.</summary>
    public bool StartLevel(int levelNumber, LevelMode mode)
    {
        var exists = PackManager.GetDataInfosByLevelNumber(levelNumber, out var pack, out var category, out var level);
        if (mode == LevelMode.Daily)
            level = PackManager.DailyPool.GetLevel(levelNumber);
        else if (!exists)
            return false;

        if (levelNumber is 40 or 80)
            LogEvent($"{levelNumber}_start_level");
        StartLevel(pack, category, level, mode);
        return true;
    }

    private void StartLevel(PackInfo pack, CategoryInfo category, LevelData levelData, LevelMode mode)
    {
        _gameScreen.SettleLevel();
        _isLevelCompleted = _isBulbHintInProgress = _isMultiHintInProgress = false;
        _wordsInFlight.Clear();
        _lettersInFlight = 0;
        ReleasePrize();

        var stored = GetLevelSaveData(levelData.Id);
        var canResume = stored is not null && stored.IsFor(levelData);
        if (canResume)
            stored!.CountFilledWords(levelData);
        var level = new ActiveLevel(mode, pack, category, levelData, canResume ? stored! : new(levelData));

        _steps.LevelSetup.Process(this, level);
        if (!canResume)
        {
            if (stored is not null)
                _steps.LevelBoardForceReset.Process(this);
            _levelSaveData[levelData.Id] = level.LevelSaveData;
            _steps.UniqueLevelActivation.Process(this);
        }
        StartLevel(level);
    }

    private void StartLevel(ActiveLevel level)
    {
        CurrentActiveLevel = level;
        var number = level.LevelData.GameLevelNumber;
        OfferShuffle(number >= FirstLevelWithShuffle);
        ReportToObservers(AnalyticsEventIndex.LevelStart, level);
        SendDefaultParameters(level.LevelSaveData.UniqueId, GDEventLogger.LogLevelStart);
        _steps.PreLevelBegin.Process(this);

        WordBoardGrid.Setup(level);
        _extraWordsManager.SetProgressButtonValue();
        _gameScreen.LetterWheelView.SetUp(level);
        _steps.PostCellGeneration.Process(this);
        // Building the level and its screen takes most of this frame. Until the next, a level that starts afresh
        // would only start afresh again.
        SaveInTheNextFrame().Forget();
        UIController.Instance.OnNewLevelStarted();

        var knowsExtraWords = _tutorialManager.IsTutorialCompleted(TutorialIds.ExtraWordsMenu);
        _gameScreen.Setup(number, level.Mode, knowsExtraWords, () => Guard.Raise(StartLevelEvent, number));
    }

    /// <summary>
    /// Under the curtain, sets the level's board and wheel up on the hidden game screen as its start will again, with
    /// none of the level's progress, and gets the screen's pictures ready. The first run of any code also costs the
    /// runtime's work of linking it, and the first drawing of a picture its decoding: a process's first level start took
    /// five times as long as the next, and its first frame twice, both seen. The level after it is read ahead too, as
    /// its start will: the first reading ahead in a run took 2.4 ms of that frame, 1.7 of them compiling.
    /// </summary>
    private void RehearseLevel(int levelNumber)
    {
        if (!PackManager.GetDataInfosByLevelNumber(levelNumber, out var pack, out var category, out var levelData))
            return;
        var level = new ActiveLevel(LevelMode.Default, pack, category, levelData, new(levelData));
        WordBoardGrid.Setup(level);
        _gameScreen.LetterWheelView.SetUp(level);
        Pictures.Preload(_gameScreen).Forget();
        PackManager.Preload(levelNumber + 1).Forget();
    }

    private void OfferShuffle(bool isOffered)
    {
        var wheel = _gameScreen.LetterWheelView;
        if (isOffered)
        {
            wheel.ShowShuffleButton();
            wheel.EnableShuffleButton();
        }
        else
            wheel.HideShuffleButton();
    }
}
