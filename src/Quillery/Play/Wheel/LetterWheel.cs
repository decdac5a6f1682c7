using Quillery.Levels;
using Quillery.Play.Wheel.Feedback;
using Quillery.Ui;
using Quillery.Ui.Lines;
using Quillery.Utilities.Extensions;
using Quillery.Utilities.Pooling;

namespace Quillery.Play.Wheel;

/// <summary>The circle of letters that words are spelled on. It knows no rules, and only tells what was swiped.</summary>
internal sealed partial class LetterWheel : Node
{
    public const float MaxDiameter = 664;

    private const float ShuffleSeconds = 0.35f;
    private const float LineHalfWidth = 13;
    private const int TilesMadeInAdvance = 3;

    // In every row a straight stroke between any two tiles stays out of reach of all the others.
    private static readonly ScaleInfo[] ScaleInfos =
    [
        new(LetterCount: 3, LetterScale: 1.12f, RectTransformSize: 600, LetterRadius: 0.29f),
        new(LetterCount: 4, LetterScale: 1.06f, RectTransformSize: 620, LetterRadius: 0.31f),
        new(LetterCount: 5, LetterScale: 1, RectTransformSize: 644, LetterRadius: 0.33f),
        new(LetterCount: 6, LetterScale: 0.94f, RectTransformSize: MaxDiameter, LetterRadius: 0.345f),
        new(LetterCount: 7, LetterScale: 0.86f, RectTransformSize: MaxDiameter, LetterRadius: 0.358f),
        new(LetterCount: 8, LetterScale: 0.76f, RectTransformSize: MaxDiameter, LetterRadius: 0.372f),
    ];

    private readonly UILine _uiLine = new(LineHalfWidth);
    private readonly Node _tiles = new();
    private readonly List<LetterUI> _letterUIs = [];
    private ObjectPool<LetterUI> _letterUIPool = null!;
    private ScaleInfo _scaleInfo = ScaleInfos[^1];
    private Tween? _letterAnimation;

    public LetterWheel()
    {
        (Name, Size) = ("wheel", MaxDiameter);
        Add(new Box(Styles.WheelDisc).Stretched(), _uiLine, _tiles);
    }

    /// <summary>The player asked for a shuffle, whether or not the tiles were free to move.</summary>
    public event Action? ScrambleRequested;

    /// <summary>The tiles, in the order of the level's letters.</summary>
    public IReadOnlyList<LetterUI> LetterUIs => _letterUIs;

    public Color PackColor { get; private set; } = Palette.Accent;

    public bool IsAnimatingLetters => _letterAnimation is { IsActive: true };

    public void Initialize() =>
        _letterUIPool ??= new(
            () => new LetterUI().With(new WheelLetterAnimator()).With(new CircleLetterEffector()),
            TilesMadeInAdvance,
            ObjectPool.CreatePoolContainer(this, "pool_container")
        );

    public void Setup(ActiveLevel level) => Setup(level.LevelData.Letters, level.PackInfo.Color);

    /// <summary>
    /// Paints the disc ahead, on other cores, at the size that a level's letters will give it. Painted in the frame that
    /// starts the level, a disc of a size not drawn before took 5.7 ms of it.
    /// </summary>
    public static Task PrepaintDisc(LevelData level) =>
        Pictures.Preload(new Box(Styles.WheelDisc).Sized(ScaleFor(level.Letters).RectTransformSize));

    private static ScaleInfo ScaleFor(string letters) =>
        Array.Find(ScaleInfos, info => info.LetterCount == letters.Length) ?? ScaleInfos[^1];

    public void Setup(string letters, Color packColor)
    {
        CancelSwipe();
        _letterAnimation?.Kill();
        _letterUIPool.ReturnAllObjectsToPool();
        _letterUIs.Clear();

        _uiLine.Color = PackColor = packColor;
        _scaleInfo = ScaleFor(letters);
        Size = _scaleInfo.RectTransformSize;
        foreach (var letter in letters)
        {
            var tile = _letterUIPool.GetObject(_tiles).Scaled(_scaleInfo.LetterScale);
            _letterUIs.Add(tile);
            tile.Spawn(letter, packColor);
        }
        foreach (var (tile, slot) in _letterUIs.Zip(ShuffledSlots()))
            tile.Position = slot;
    }

    /// <summary>Adds something in the wheel's own space that the letters are drawn over, as they are over its line.</summary>
    public void AddUnderLetters(Node node) => Add(node).SiblingIndex = _tiles.SiblingIndex;

    public void Scramble()
    {
        if (!IsSelecting && !IsAnimatingLetters)
            AnimateLettersToPositions(ShuffledSlots());
        ScrambleRequested?.Invoke();
    }

    public void ActivateMedalOnLetter(string letter) => FirstTileOf(letter)?.SetActiveMedal(true);

    public void DeactivateMedalOnAllLetters() => _letterUIs.ForEach(tile => tile.SetActiveMedal(false));

    /// <summary>The wheel's middle when no tile bears the letter.</summary>
    public Vec2 GetLetterUIPosByString(string letter) => FirstTileOf(letter)?.LocalPosition ?? Vec2.Zero;

    public Vec2 GetMedalPosOnLetterUIByString(string letter) =>
        FirstTileOf(letter)?.GetMedalImagePosition() ?? Vec2.Zero;

    public List<Vec2> GetLettersPositionsForWord(string word) =>
        [.. GetLettersTransforms(word).Select(tile => tile.LocalPosition)];

    public List<Vec2> GetLettersScreenPositionsForWord(string word) =>
        [.. GetLettersTransforms(word).Select(tile => tile.WorldPosition)];

    /// <summary>The tiles that spell a word, each used once. A letter with no tile left is skipped.</summary>
    public IEnumerable<LetterUI> GetLettersTransforms(string word)
    {
        List<LetterUI> unused = [.. _letterUIs];
        foreach (var letter in word)
        {
            if (unused.FindLast(candidate => candidate.Bears($"{letter}")) is not { } tile)
                continue;
            unused.Remove(tile);
            yield return tile;
        }
    }

    protected override bool Contains(Vec2 point) => point.Length <= Width / 2;

    private LetterUI? FirstTileOf(string letter) => _letterUIs.Find(tile => tile.Bears(letter));

    private Vec2[] ShuffledSlots()
    {
        var (count, top) = (_letterUIs.Count, Vec2.Up * (_scaleInfo.LetterRadius * Width));
        Vec2[] slots = [.. Enumerable.Range(0, count).Select(slot => top.Rotate(360f * slot / count))];
        slots.Shuffle();

        // The first tile always moves, so that a shuffle is never seen to do nothing.
        if (count > 1 && Vec2.Distance(slots[0], _letterUIs[0].Position) < 1)
        {
            var other = App.Random.Next(1, count);
            (slots[0], slots[other]) = (slots[other], slots[0]);
        }
        return slots;
    }

    private void AnimateLettersToPositions(Vec2[] letterPositions)
    {
        var moves = this.Sequence();
        foreach (var (tile, slot) in _letterUIs.Zip(letterPositions))
            moves.Insert(0, tile.MoveTo(slot, ShuffleSeconds).Eased(Easing.OutCubic));
        _letterAnimation = moves;
    }

    /// <summary>How large the tiles are and where they sit, for a number of letters.</summary>
    /// <param name="LetterRadius">From the middle to a tile, as a fraction of the wheel's size.</param>
    private sealed record ScaleInfo(int LetterCount, float LetterScale, float RectTransformSize, float LetterRadius);
}
