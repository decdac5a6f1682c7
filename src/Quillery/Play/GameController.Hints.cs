/*
 * Takes payment for a hint, announces it, settles its letters on the level's grid and only then
 * animates them. A letter counts from SettleHint on, and the animation's callback merely shows it
 * through ShowLanded. The bulb and the rocket go off at their buttons, while the target button
 * switches on a selection that a click on an empty cell turns into a dart. The in-progress flags
 * keep a second bulb or volley from starting before the first has landed.
 */
using Quillery.Levels;
using Quillery.Menus.Definitions;
using Quillery.Play.Counters;
using Quillery.Play.Helping;
using Quillery.Ui.Sounds;
using Quillery.Utilities.Extensions;
using Letter = (Quillery.Levels.WordData Word, int Index);

namespace Quillery.Play;

// The three hints. One that the player holds is spent first; otherwise it is bought with coins.
internal sealed partial class GameController
{
    /// <summary>
    /// Both flags are cleared by the landing, and by StartLevel too, so a flight cut short by a
    /// change of level does not block the next level's hints.
    /// </summary>
    private bool _isBulbHintInProgress;
    private bool _isMultiHintInProgress;

    /// <summary>Hints work only on a level that has never been completed.</summary>
    public bool IsAbilitiesUnlockToUse() =>
        CurrentActiveLevel is { } level && !IsLevelCompleted(level.LevelData) && !_isLevelCompleted;

    public bool CanUseBulbHint() => !_isBulbHintInProgress && !_isLevelCompleted;

    public bool CanUseMultiHint() =>
        !_isMultiHintInProgress && !_gameScreen.IsPlayingRocketAnimation && !_isLevelCompleted;

    /// <summary>The bulb: reveals the earliest missing letter of any word, the shortest word's first.</summary>
    public void ShowHint()
    {
        if (CurrentActiveLevel is not { } level || !CanUseBulbHint())
            return;
        List<Letter> letters = [.. level.LevelData.Words.Select(word => (word, level.GetHintIndex(word)))];
        // A negative index marks a word with no letter to reveal. Left in, it would win the MinBy
        // below.
        letters.RemoveAll(candidate => candidate.Index < 0);
        // Payment is the last condition because TryPayFor already deducts; a bulb with nothing to
        // reveal costs nothing.
        if (letters.Count == 0 || !TryPayFor(HintType.Bulb))
            return;

        // On a tie MinBy keeps the first in word order: of the indices 2, 0 and 0, the second
        // word's letter is taken.
        var letter = letters.MinBy(candidate => candidate.Index);
        AnnounceHint(level, [letter], HintType.Bulb);
        _isBulbHintInProgress = true;
        var target = PositionOf(letter);
        var completed = SettleHint(level, letter);
        _gameScreen.StartBulbAnimation(
            target,
            () =>
            {
                _isBulbHintInProgress = false;
                ShowLanded(level, letter.Word, letter.Index, completed);
            }
        );
        LogEvent("bulb_usage");
        SoundManager.TryPlay(SoundNameContainer.HintBulbUse);
    }

    /// <summary>The rocket: reveals several empty cells, picked at random.</summary>
    public void ShowMultiHint()
    {
        // Read before paying, since payment changes the count: a player's only rocket leaves 0
        // behind and would then look bought.
        var isBought = Rockets.Value <= 0;
        if (CurrentActiveLevel is not { } level || !CanUseMultiHint() || !TryPayFor(HintType.Rocket))
            return;

        var cells = level.EmptyCells().ToArray();
        cells.Shuffle();
        // Near the end of a level fewer cells may be empty than the hint allows, and Take then
        // gives just those.
        var letters = cells.Take(NumToShowForMultiHint).Select(cell => LetterAt(level, cell)).ToList();
        AnnounceHint(level, letters, HintType.Rocket);
        // Without letters no landing would come to clear the flag that LaunchRockets sets.
        if (letters.Count > 0)
            LaunchRockets(level, letters);
        LogEvent("rocket_usage");
        if (isBought)
            SoundManager.TryPlay(SoundNameContainer.HintRocketShowCell);
    }

    /// <summary>The target button: true to start choosing a cell, which is paid for when chosen. A second press cancels.</summary>
    public bool IsResourcesEnoughToApplyTargetHint()
    {
        if (CurrentActiveLevel is null)
            return false;
        // Returning false on the cancelling press also keeps the click handler from switching the
        // selection straight back on.
        if (_gameScreen.IsTargetHintSelected)
        {
            EndPlayerSelectingHint();
            return false;
        }
        if (Targets.Value <= 0)
            return Coins.Value >= CoinCostPerTargetHint;

        Guard.Raise(StartTargetCellHint);
        return true;
    }

    /// <summary>
    /// Runs on a cancel and on a throw, paid or not, so the event it raises does not mean that a
    /// dart was thrown.
    /// </summary>
    public void EndPlayerSelectingHint()
    {
        _gameScreen.SetTargetHintSelected(false);
        Guard.Raise(FinishTargetCellHint);
    }

    /// <summary>Only English words have definitions.</summary>
    public void TryShowDictionary(List<string> words)
    {
        if (Language == Lang.EN && words.Count > 0)
            _popups.Show(DictionaryPopup.Key, words).Forget();
    }

    private void InitHintButtons()
    {
        _gameScreen.HintBulbButton.Clicked += WhileUnlocked(ShowHint);
        _gameScreen.HintRocketButton.Clicked += WhileUnlocked(ShowMultiHint);
        _gameScreen.HintTargetButton.Clicked += WhileUnlocked(() =>
        {
            if (IsResourcesEnoughToApplyTargetHint())
                _gameScreen.SetTargetHintSelected(true);
        });

        // The check runs at each click, not when the buttons are wired, so it sees the level of
        // that moment.
        Action WhileUnlocked(Action hint) =>
            () =>
            {
                if (IsAbilitiesUnlockToUse())
                    hint();
            };
    }

    /// <summary>
    /// The cell must belong to a word, as a missing one is not checked for.
    /// </summary>
    private static Letter LetterAt(ActiveLevel level, (int Row, int Col) cell) =>
        (level.LevelData.GetLevelWordData(cell.Row, cell.Col, out var index)!, index);

    private Vec2 PositionOf(Letter letter) => WordBoardGrid.GetLetterPosition(letter.Word, letter.Index);

    private void OnWordGridCellClicked(int row, int col)
    {
        if (CurrentActiveLevel is not { } level)
            return;

        if (_gameScreen.IsTargetHintSelected)
        {
            // A click on a filled cell is ignored and leaves the selection on, so the player can
            // pick again.
            if (level.IsEmpty((row, col)))
                ThrowDart(level, LetterAt(level, (row, col)));
        }
        else if (!IsLevelCompleted(level.LevelData))
            TryShowDictionary([
                .. level.LevelData.GetLevelWordData(row, col).Where(level.IsFound).Select(word => word.Word),
            ]);
    }

    private void ThrowDart(ActiveLevel level, Letter letter)
    {
        // The result is kept so that the selection ends even when payment fails.
        var isPaid = TryPayFor(HintType.Target);
        EndPlayerSelectingHint();
        if (!isPaid)
            return;

        AnnounceHint(level, [letter], HintType.Target);
        var target = PositionOf(letter);
        var completed = SettleHint(level, letter);
        _gameScreen.StartDartAnimation(
            target,
            () =>
            {
                ShowLanded(level, letter.Word, letter.Index, completed);
                SoundManager.TryPlay(SoundNameContainer.HintTargetShowCell);
                LogEvent("arrow_usage");
            }
        );
    }

    /// <summary>
    /// The three lists share one order, so a landing's index finds its letter, its target and the
    /// words it completed. With five letters, the landing numbered 4 clears the flag.
    /// </summary>
    private void LaunchRockets(ActiveLevel level, List<Letter> letters)
    {
        _isMultiHintInProgress = true;
        var targets = letters.ConvertAll(PositionOf);
        var completed = letters.ConvertAll(letter => SettleHint(level, letter));
        _gameScreen.StartMultipleRocketsAnimation(
            targets,
            landed =>
            {
                if (landed == letters.Count - 1)
                    _isMultiHintInProgress = false;
                ShowLanded(level, letters[landed].Word, letters[landed].Index, completed[landed]);
            },
            onComplete: null
        );
    }

    /// <summary>
    /// Has to run before SettleHint: it tries the letters on a copy of the level to learn which
    /// words they complete, and a grid that already held them would give a different answer.
    /// </summary>
    private void AnnounceHint(ActiveLevel level, List<Letter> letters, HintType hintType)
    {
        var completedWords = WordFinderUtil.GetFoundWordsBeforeMultiHint(
            WordFinderUtil.GetLevelCopy(level),
            letters,
            CharacterGrid.PlaceLetterOnCharacterGrid,
            CharacterGrid.CheckIsFoundWord,
            CharacterGrid.CheckForFoundIntersectedWords
        );
        _steps.CheckIsWordsRevealedWithHintOn.Process(this, completedWords, hintType);
    }

    /// <summary>
    /// Places a paid hint's letter as it sets out, saved in the same write as the payment. The flag and the letter go
    /// together: a flag alone would show a letter that the grid lacks.
    /// </summary>
    private List<WordData> SettleHint(ActiveLevel level, Letter letter)
    {
        // Counted even if SettleLetter then places nothing, because ShowLanded subtracts one for
        // each landing regardless.
        _lettersInFlight++;
        level.LevelSaveData.HintIndicesUsed[letter.Word.Word][letter.Index] = true;
        var completed = SettleLetter(level, letter.Word, letter.Index);
        UpdatePlayerSaveData();
        return completed;
    }
}
