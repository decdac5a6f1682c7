using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Words;

/// <summary>The words found, a slot each, in the order they were found.</summary>
internal interface IWordsBoardView
{
    void SetWord(int wordId, string word);

    void ResetView();

    /// <summary>Leaves as many slots in sight as the day asks for.</summary>
    void SetTarget(int targetWords);

    Vec2 GetWordPosition(int wordId);

    void ShakeWord(string wordToShake);
}

/// <summary>
/// A sheet of numbered paper slots, which turn into tiles in the challenge's colour as they are filled: the cells and
/// found words of a level's board.
/// </summary>
internal sealed class WordsBoardView : Grid, IWordsBoardView
{
    private static readonly Vec2 SlotSize = (196, 90);

    private readonly Slot[] _slots =
    [
        .. Enumerable.Range(1, DailyChallengeInstaller.MaxTargetWords).Select(number => new Slot(number)),
    ];

    private Tween? _currentTween;

    public WordsBoardView()
    {
        (Columns, CellSize, Spacing, Padding) = (5, SlotSize, 8, 16);
        var sheet = Styles.GlassPanel with { Bottom = Palette.Ink.WithAlpha(0.92f) };
        Add([new Box(sheet).Stretched().OutsideLayout(), .. _slots]);
    }

    /// <summary>The words on show, in the order of their slots.</summary>
    public IEnumerable<string> Words => _slots.Select(slot => slot.Word).Where(word => word.Length > 0);

    public void SetWord(int wordId, string word) => _slots[wordId].Word = word;

    public void ResetView()
    {
        foreach (var slot in _slots)
            slot.Word = "";
    }

    public void SetTarget(int targetWords)
    {
        foreach (var (index, slot) in _slots.Index())
            slot.Active = index < targetWords;
    }

    public Vec2 GetWordPosition(int wordId) => _slots[wordId].WorldCenter;

    public void ShakeWord(string wordToShake)
    {
        if (Array.Find(_slots, slot => slot.Word == wordToShake) is not { } found)
            return;
        // Run to its end, so that its tile is left where it belongs.
        _currentTween?.Complete();
        _currentTween = WordLook.Shake(found.Tile);
    }

    /// <summary>The slot of one word on the board.</summary>
    private sealed class Slot : Box
    {
        private const float Radius = 22;

        // The side of a board cell that the slot's corners and edges are drawn for.
        private const float CellSide = 110;

        private static readonly BoxStyle Empty = Styles.EmptyCell(CellSide) with { Radius = Radius };
        private static readonly BoxStyle Found = Styles.FoundCell(ChallengeLook.TileColor, CellSide) with
        {
            Radius = Radius,
        };

        private readonly Label _word = Kit.Caption(
            "",
            Kit.LeastTextSize,
            SlotSize.X - 8,
            Styles.EdgeOf(ChallengeLook.TileColor)
        );
        private readonly Label _number;

        public Slot(int number)
            : base(Empty)
        {
            Size = SlotSize;
            _number = Kit.Text($"{number}", 34, color: Palette.Tan.Darker(0.1f)).Faded(0.8f);
            Tile = new Box(Found).Stretched().Inactive();
            Add(_number, Tile.With(_word.At(0, 3)));
        }

        public Box Tile { get; }

        public string Word
        {
            get => _word.Text;
            set => (_word.Text, Tile.Active, _number.Active) = (value, value.Length > 0, value.Length == 0);
        }
    }
}
