using Quillery.Analytics;
using Quillery.Levels;
using Quillery.Play.Board;
using Quillery.Play.Steps;

namespace Quillery.Play;

// Letters landing on the board, from a swipe or a hint, and the words that they complete.
internal sealed partial class GameController
{
    /// <summary>False for a level that the player left for another while a letter was in the air.</summary>
    private bool IsOnTheBoard(ActiveLevel level) => level.LevelSaveData == CurrentActiveLevel?.LevelSaveData;

    private void RevealLetterOnWordBoard(ActiveLevel level, WordData word, int letterIndex)
    {
        if (_isLevelCompleted || !IsOnTheBoard(level))
            return;

        level.PlaceLetterOnCharacterGrid(word, letterIndex);
        CompleteFilledWords(level, word);
        WordBoardGrid.RevealLetter(word, letterIndex);

        var cell = WordBoardGrid.GetWordGridCells(word)[letterIndex];
        if (cell.Find<CellItem>() is { } item)
            _steps.Step<ICellItemProcessStep>().Process(this, cell, item);
        _steps.Step<IPostCellRevealStep>().Process(this, cell, word.Word);

        if (level.IsBoardComplete())
            CompleteLevel(level);
    }

    private void OnLettersMovementAnimationFinish(ActiveLevel level, WordData word)
    {
        _wordsInFlight.Remove(word);
        if (!IsOnTheBoard(level))
            return;

        // Older saves can show a hinted letter that never reached the grid, and so was not among those that flew.
        for (var i = 0; i < word.Word.Length; i++)
            if (level.IsEmpty(word.CellOf(i)))
                RevealLetterOnWordBoard(level, word, i);

        OnFoundWord?.Invoke(level.LevelSaveData.FoundWords.Count, level.IsBoardComplete());
        UpdatePlayerSaveData();
    }

    private void CompleteFilledWords(ActiveLevel level, WordData word)
    {
        if (!level.IsFound(word) && level.CheckIsFoundWord(word))
        {
            CompleteBoardWord(level, word);
            OnFoundWord?.Invoke(level.LevelSaveData.FoundWords.Count, false);
        }
        foreach (var crossing in level.CheckForFoundIntersectedWords(word))
            CompleteBoardWord(level, crossing);
    }

    private void CompleteBoardWord(ActiveLevel level, WordData word)
    {
        WordComplete(level, word.Word);
        WordBoardGrid.ShowWord(word);
    }

    /// <summary>Counts a board word or an extra word as found.</summary>
    private void WordComplete(ActiveLevel level, string word)
    {
        _gameEventsHandler.WordCompleted(1);
        level.LevelSaveData.FoundWords.Add(word);
        EventLogger.FirebaseLog($"explored word: {word}");
    }
}
