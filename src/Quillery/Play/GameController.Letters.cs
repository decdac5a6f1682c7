using Quillery.Analytics;
using Quillery.Levels;
using Quillery.Play.Board;

namespace Quillery.Play;

// Letters reaching the board, from a swipe or a hint, and the words that they complete. A letter counts, and is saved,
// as it sets out; its flight only shows it, so a kill while it is in the air loses nothing.
internal sealed partial class GameController
{
    /// <summary>Letters that count already and have yet to land, from swipes and hints.</summary>
    private int _lettersInFlight;

    /// <summary>False for a level that the player left for another while a letter was in the air.</summary>
    private bool IsOnTheBoard(ActiveLevel level) => level.LevelSaveData == CurrentActiveLevel?.LevelSaveData;

    /// <summary>Puts the letter on the level's grid, with all that it earns. Returns the words that it completes.</summary>
    private List<WordData> SettleLetter(ActiveLevel level, WordData word, int letterIndex)
    {
        if (_isLevelCompleted || !IsOnTheBoard(level) || !level.IsEmpty(word.CellOf(letterIndex)))
            return [];

        level.PlaceLetterOnCharacterGrid(word, letterIndex);
        var completed = CompleteFilledWords(level, word);

        var cell = WordBoardGrid.GetWordGridCells(word)[letterIndex];
        if (cell.Find<CellItem>() is { } item)
            _steps.CellItemProcess.Process(this, cell, item);
        _steps.PostCellReveal.Process(this, cell, word.Word);

        if (level.IsBoardComplete())
            CompleteLevel(level);
        return completed;
    }

    /// <summary>Shows a letter that counts already as it lands, and the words that it completed.</summary>
    private void ShowLanded(ActiveLevel level, WordData word, int letterIndex, List<WordData> completed)
    {
        _lettersInFlight--;
        if (!IsOnTheBoard(level))
            return;
        WordBoardGrid.RevealLetter(word, letterIndex);
        completed.ForEach(WordBoardGrid.ShowWord);
    }

    private void OnLettersMovementAnimationFinish(ActiveLevel level, WordData word, List<WordData> shownAtTheEnd)
    {
        _wordsInFlight.Remove(word);
        if (!IsOnTheBoard(level))
            return;
        shownAtTheEnd.ForEach(WordBoardGrid.ShowWord);
        OnFoundWord?.Invoke(level.LevelSaveData.FoundWords.Count, level.IsBoardComplete());
    }

    private List<WordData> CompleteFilledWords(ActiveLevel level, WordData word)
    {
        List<WordData> completed = [];
        if (!level.IsFound(word) && level.CheckIsFoundWord(word))
        {
            WordComplete(level, word.Word);
            completed.Add(word);
            OnFoundWord?.Invoke(level.LevelSaveData.FoundWords.Count, false);
        }
        foreach (var crossing in level.CheckForFoundIntersectedWords(word))
        {
            WordComplete(level, crossing.Word);
            completed.Add(crossing);
        }
        return completed;
    }

    /// <summary>Counts a board word or an extra word as found.</summary>
    private void WordComplete(ActiveLevel level, string word)
    {
        _gameEventsHandler.WordCompleted(1);
        level.LevelSaveData.FoundWords.Add(word);
        EventLogger.FirebaseLog($"explored word: {word}");
    }
}
