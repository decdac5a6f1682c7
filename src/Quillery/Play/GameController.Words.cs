/*
 * Takes each word swiped on the wheel and decides whether it is a repeat, a board word, an extra
 * word or wrong. OnWordSelected makes the choice and passes it to one accept or refuse method,
 * which drives the view, the sound and the step observers. An accepted board word is entered in
 * the level and saved at once, while its letters are still flying to the grid; callbacks then show
 * the result as they land. The words and letters in flight are tracked for that gap between data
 * and view.
 */
using Quillery.Levels;
using Quillery.Play.Board;
using Quillery.Play.Helping;
using Quillery.Ui.Sounds;

namespace Quillery.Play;

// Judging a swiped word.
internal sealed partial class GameController
{
    /// <summary>
    /// Board words accepted by a swipe. They make a second, quick swipe of the same word count as a
    /// repeat while its letters are still on their way.
    /// </summary>
    private readonly HashSet<WordData> _wordsInFlight = [];

    private void Shuffle()
    {
        SoundManager.TryPlay(SoundNameContainer.Shuffle);
        LogEvent("shuffle_usage");
    }

    private void OnSelectedLettersUpdated(string letters)
    {
        if (CurrentActiveLevel is { } level)
            _gameScreen.SelectedLetters.SetSelectedLetters(letters, level.PackInfo.Color);
    }

    private void OnWordSelected(string word)
    {
        if (CurrentActiveLevel is not { } level)
            return;

        // Null means that the word is not on this board; it may still be an extra word.
        var boardWord = level.LevelData.GetLevelWordData(word);
        // The order of the tests decides. Repeats come first, so a word found before is never
        // judged again, and the tutorials come before acceptance, so they can hold back even a
        // correct word.
        if (boardWord is null ? level.LevelSaveData.FoundWords.Contains(word) : IsFoundOrInFlight(level, boardWord))
            RefuseRepeatedWord(boardWord);
        else if (IsIgnoredByTutorial(word))
            return;
        else if (IsRefusedByDailyPuzzleTutorial(word))
            RefuseWrongWord(word);
        else if (boardWord is not null)
            AcceptBoardWord(level, boardWord, word);
        else if (_allWords.Contains(word))
            AcceptExtraWord(level, word);
        else
            RefuseWrongWord(word);
    }

    private bool IsFoundOrInFlight(ActiveLevel level, WordData word) =>
        level.IsFound(word) || _wordsInFlight.Contains(word);

    /// <summary>
    /// A null word stands for an extra word found before, which has no cells to shake, so its
    /// button shakes instead. Step observers are not told of repeats.
    /// </summary>
    private void RefuseRepeatedWord(WordData? boardWord)
    {
        _gameScreen.SelectedLetters.SetAlreadyFound();
        if (boardWord is null)
            _gameScreen.ExtraWordsButton.Shake();
        else
            WordBoardGrid.ShakeWord(boardWord);
        SoundManager.TryPlay(SoundNameContainer.WordAlreadyFound);
    }

    private void RefuseWrongWord(string word)
    {
        _gameScreen.SelectedLetters.SetWrong();
        SoundManager.TryPlay(SoundNameContainer.WordInvalid);
        _steps.InputStringRevealsWord.Process(this, word, revealsNewWord: false);
    }

    private void AcceptExtraWord(ActiveLevel level, string word)
    {
        _gameScreen.SetExtraWordButtonVisible(true);
        _steps.InputStringCheckIsWordsRevealedOn.Process(this, [word], isBonusWords: true);
        // Listeners, the extra words manager among them, run before the word is recorded and the
        // progress button is set. The save comes last, to take in what all of them changed.
        Guard.Raise(FoundExtraWordEvent);
        FoundExtraWord(level, word);
        _gameScreen.SelectedLetters.SetExtraWord();
        SoundManager.TryPlay(SoundNameContainer.WordExtra);
        UpdatePlayerSaveData();
    }

    private void FoundExtraWord(ActiveLevel level, string word)
    {
        WordComplete(level, word);
        _extraWordsManager.SetProgressButtonValue();
        // False because an extra word fills no cell and so cannot complete the board.
        OnFoundWord?.Invoke(level.LevelSaveData.FoundWords.Count, false);
    }

    private void AcceptBoardWord(ActiveLevel level, WordData word, string input)
    {
        Guard.Raise(OnFoundWordBeforeViewManipulations);
        _steps.InputStringRevealsWord.Process(this, input, revealsNewWord: true);
        // The outcome is worked out on a copy, whose grid rows are its own, so observers hear of
        // it before the real level changes. If CAT also supplies the last missing letter of COT,
        // the list is COT, then CAT.
        var completedWords = WordFinderUtil.GetFoundWordsBeforeRevealedWord(
            WordFinderUtil.GetLevelCopy(level),
            word,
            CharacterGrid.PlaceWordOnCharacterGrid,
            CharacterGrid.CheckIsFoundWord,
            CharacterGrid.CheckForFoundIntersectedWords
        );
        _steps.InputStringCheckIsWordsRevealedOn.Process(this, completedWords, isBonusWords: false);

        FlyToBlankCells(level, word);
        _gameScreen.SelectedLetters.SetCorrect();
        SoundManager.TryPlay(SoundNameContainer.WordCorrect);
    }

    private void FlyToBlankCells(ActiveLevel level, WordData word)
    {
        // Loops rather than queries, whose code over pairs and indices a player's first word would compile.
        var wordCells = WordBoardGrid.GetWordGridCells(word);
        // Cells and letters share an index, and flown leads from a flying letter back to its place
        // in the word. If the T and N of STONE are already shown, flown is [0, 2, 4] and the
        // letters sent are SOE; when number 1 of these lands, it is letter 2, the O.
        List<WordBoardCell> cells = [];
        List<int> flown = [];
        for (var i = 0; i < wordCells.Count; i++)
            if (wordCells[i].CurrentState == WordBoardCell.State.Blank)
            {
                cells.Add(wordCells[i]);
                flown.Add(i);
            }
        _wordsInFlight.Add(word);
        _lettersInFlight += cells.Count;

        // Older saves can show a hinted letter that never reached the grid, and so does not fly; it counts too.
        List<List<WordData>> completed = new(word.Word.Length);
        // All letters are settled, not just the flying ones, and the save follows before the
        // animation starts. Words completed by a letter that flies are shown as it lands; those
        // completed by the others are handed over at the end of the flight.
        for (var i = 0; i < word.Word.Length; i++)
            completed.Add(SettleLetter(level, word, i));
        UpdatePlayerSaveData();

        _gameScreen.SelectedLetters.MoveLettersToPositions(
            string.Concat(flown.Select(index => word.Word[index])),
            WordBoardGrid.GetLettersPosition(cells),
            cells,
            landed => ShowLanded(level, word, flown[landed], completed[flown[landed]]),
            () =>
                OnLettersMovementAnimationFinish(
                    level,
                    word,
                    [.. completed.Where((_, index) => !flown.Contains(index)).SelectMany(words => words)]
                )
        );
    }
}
