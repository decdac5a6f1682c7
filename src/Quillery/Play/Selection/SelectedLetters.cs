/*
 * Keeps the swiped word as a plate, _currentContainer, with its letters in _row. Init must run
 * first, since it makes the pools that plates and letters come from. SetSelectedLetters then fits
 * the row to the word whenever the swipe changes. A verdict takes the plate away and clears the
 * row, and the pieces go back to their pools once their animation ends.
 */
using Quillery.Play.Screens;
using Quillery.Ui;
using Quillery.Utilities.Pooling;

namespace Quillery.Play.Selection;

/// <summary>The row above the wheel that shows the word being swiped, and then acts out its verdict.</summary>
internal sealed partial class SelectedLetters : Node
{
    private const int MadeInAdvance = 10;
    private const float LetterGap = 20;
    private const float PlateHeight = 112;
    private const float PlateMargin = 42;

    private readonly List<SelectedLetterUI> _row = [];
    private Pool<SelectedLetterUI> _lettersPool = null!;
    private Pool<Box> _containersPool = null!;
    /// <summary>
    /// Null while no swipe is shown; the next SetSelectedLetters then fetches a plate.
    /// </summary>
    private Box? _currentContainer;
    private SelectedLetterUI? _currentInputtedLetterWithMedal;

    /// <summary>Where the letters of an extra word fly.</summary>
    public ExtraWordsButton? ExtraWordsButton { get; set; }

    /// <summary>The word race's letter, or the null character outside a race.</summary>
    public char CurrentLetterWithMedal { get; private set; }

    public void Init()
    {
        _containersPool = PoolOf(() => new Box(Color.White) { Height = PlateHeight });
        _lettersPool = PoolOf(() => new SelectedLetterUI());
    }

    public void SetSelectedLetters(string selectedLetters, Color packColor)
    {
        // The swipe is live again, so a fade still waiting for a verdict must not take it.
        _dismissal?.Kill();
        if (_currentContainer is null)
        {
            // Two words on top of each other cannot be read.
            _leaving?.Complete();
            _currentContainer = _containersPool.Fetch();
        }
        // Letters already in the row are reused by position, so a growing word only adds at the
        // end and a shrinking one gives back its last.
        while (_row.Count < selectedLetters.Length)
            _row.Add(_currentContainer.Add(_lettersPool.Fetch()));
        while (_row.Count > selectedLetters.Length)
        {
            _lettersPool.Push(_row[^1]);
            _row.RemoveAt(_row.Count - 1);
        }

        _currentContainer.Style = Styles.WordPlate(packColor);
        foreach (var (index, chip) in _row.Index())
        {
            var letter = selectedLetters[index];
            chip.UpdateBackgroundColor(packColor);
            chip.SetText($"{letter}");
            // Outside a race the medal letter is the null character, which matches no ordinary
            // letter.
            chip.SetActiveMedalIcon(letter == CurrentLetterWithMedal);
            if (letter == CurrentLetterWithMedal)
                _currentInputtedLetterWithMedal = chip;
        }
        LineUpOn(_currentContainer);
    }

    public void SetLetterWithMedal(char letter) => CurrentLetterWithMedal = letter;

    public void DeactivateMedalOnLetter() => _currentInputtedLetterWithMedal?.SetActiveMedalIcon(false);

    /// <summary>
    /// Finds the first match only. For a word with two equal letters, MoveLettersToPositions takes
    /// the first out of the row before it asks again, and so gets the second.
    /// </summary>
    public SelectedLetterUI? GetLetterViewByLetter(char letter) => _row.Find(chip => chip.Letter == $"{letter}");

    public bool IsInputHaveLetter(char letter) => GetLetterViewByLetter(letter) is not null;

    public Vec2 GetLetterPosition(char letter) => GetLetterViewByLetter(letter)?.LocalPosition ?? Vec2.Zero;

    /// <summary>Where the medal lies on its chip.</summary>
    public Vec2 GetChallengeMedalPosition() =>
        GetLetterViewByLetter(CurrentLetterWithMedal)?.MedalIcon.LocalPosition ?? Vec2.Zero;

    /// <summary>Empties the row. Letters on their way to the board arrive at once.</summary>
    public void Finish()
    {
        // The fade has to be started before the tweens are completed, so that it too ends at once
        // and its plate and letters return to the pools.
        FadeUpText(TakeSwipe());
        this.KillTweens(complete: true);
    }

    /// <summary>
    /// Centres the letters on the plate. Widths of 60, 40 and 60 give 160 + 2 * 20 = 200, a plate
    /// of 200 + 84 = 284, and letters at -70, 0 and 70. An empty row gives a negative width, and
    /// the plate stays at PlateHeight.
    /// </summary>
    private void LineUpOn(Box plate)
    {
        var width = _row.Sum(chip => chip.LetterWidth + LetterGap) - LetterGap;
        plate.Width = Math.Max(PlateHeight, width + 2 * PlateMargin);
        var left = -width / 2;
        foreach (var chip in _row)
        {
            chip.X = left + chip.LetterWidth / 2;
            left += chip.LetterWidth + LetterGap;
        }
    }

    private Pool<T> PoolOf<T>(Func<T> create)
        where T : Node =>
        new(
            create,
            onPush: piece => piece.Inactive().SetParent(this),
            onFetch: piece =>
            {
                (piece.Active, piece.Alpha, piece.Scale, piece.Position) = (true, 1, 1, Vec2.Zero);
                piece.BringToFront();
            },
            MadeInAdvance
        );
}
