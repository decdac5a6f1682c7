using Quillery.Play.Screens;
using Quillery.Utilities.Pooling;

namespace Quillery.Play.Selection;

/// <summary>The row above the wheel that shows the word being swiped, and then acts out its verdict.</summary>
internal sealed partial class SelectedLetters : Node
{
    private const int ChipsMadeInAdvance = 10;
    private const float ChipPitch = SelectedLetterUI.Side + 4;
    private const float MaxWidth = 590;

    private readonly List<SelectedLetterUI> _row = [];
    private Pool<SelectedLetterUI> _lettersPool = null!;
    private SelectedLetterUI? _currentInputtedLetterWithMedal;

    /// <summary>Where the letters of an extra word fly.</summary>
    public ExtraWordsButton? ExtraWordsButton { get; set; }

    /// <summary>The word race's letter, or the null character outside a race.</summary>
    public char CurrentLetterWithMedal { get; private set; }

    /// <summary>The swipe that is shown and not yet judged.</summary>
    public string Word => string.Concat(_row.Select(chip => chip.Letter));

    public void Init() =>
        _lettersPool ??= new(
            () => Add(new SelectedLetterUI()),
            onPush: chip => chip.Active = false,
            onFetch: chip =>
            {
                (chip.Active, chip.Alpha) = (true, 1);
                chip.BringToFront();
            },
            ChipsMadeInAdvance
        );

    public void SetSelectedLetters(string selectedLetters, Color packColor)
    {
        _dismissal?.Kill();
        if (_row.Count == 0)
            MakeWayForNewSwipe();
        while (_row.Count < selectedLetters.Length)
            _row.Add(_lettersPool.Fetch());
        while (_row.Count > selectedLetters.Length)
        {
            _lettersPool.Push(_row[^1]);
            _row.RemoveAt(_row.Count - 1);
        }

        var scale = Math.Min(1, MaxWidth / (ChipPitch * _row.Count));
        foreach (var (index, chip) in _row.Index())
        {
            var letter = selectedLetters[index];
            chip.At((index - (_row.Count - 1) / 2f) * ChipPitch * scale, 0).Scaled(scale);
            chip.UpdateBackgroundColor(packColor);
            chip.SetText($"{letter}");
            chip.SetActiveMedalIcon(letter == CurrentLetterWithMedal);
            if (letter == CurrentLetterWithMedal)
                _currentInputtedLetterWithMedal = chip;
        }
    }

    public void SetLetterWithMedal(char letter) => CurrentLetterWithMedal = letter;

    public void DeactivateMedalOnLetter() => _currentInputtedLetterWithMedal?.SetActiveMedalIcon(false);

    public SelectedLetterUI? GetLetterViewByLetter(char letter) => _row.Find(chip => chip.Letter == $"{letter}");

    public bool IsInputHaveLetter(char letter) => GetLetterViewByLetter(letter) is not null;

    public Vec2 GetLetterPosition(char letter) => GetLetterViewByLetter(letter)?.LocalPosition ?? Vec2.Zero;

    /// <summary>Where the medal lies on its chip.</summary>
    public Vec2 GetChallengeMedalPosition() =>
        GetLetterViewByLetter(CurrentLetterWithMedal)?.MedalIcon.LocalPosition ?? Vec2.Zero;

    /// <summary>Empties the row. Letters on their way to the board never arrive.</summary>
    public void Clear()
    {
        this.KillTweens();
        _row.Clear();
        _leaving.Clear();
        _lettersPool.ReturnFetchedObjectsToPool();
    }

    /// <summary>Empties the row. Letters on their way to the board arrive at once.</summary>
    public void Finish()
    {
        this.KillTweens(complete: true);
        Clear();
    }
}
