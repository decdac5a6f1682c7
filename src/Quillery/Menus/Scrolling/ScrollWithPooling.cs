using Quillery.Utilities.Pooling;

namespace Quillery.Menus.Scrolling;

/// <summary>
/// A vertical grid of any number of equal elements. Only those in view, or within an element's height of it, have a
/// cell; the cells are pooled. Positions are measured from the middle of the top edge, which is the pivot.
/// </summary>
internal sealed partial class ScrollWithPooling : Node
{
    public const int StartingCells = 30;

    private readonly Func<Node> _cellTemplate;
    private readonly Node _content = new Node().At(Anchor.Top, 0, 0);
    private readonly List<DataToViewBinder> _visibleBindings = [];
    private Pool<Node> _elementsPool = null!;
    private Rect _contentRect;
    private int _columns;
    private int _elementsCount;
    private float _topOffset;

    public ScrollWithPooling(Func<Node> cellTemplate)
    {
        (_cellTemplate, Pivot, ClipsChildren) = (cellTemplate, Anchor.Top, true);
        Add(_content);
    }

    /// <summary>Tells of a cell of the scroll view.</summary>
    public delegate void ScrollViewHandler(ScrollWithPooling sender, Node cell);

    /// <summary>Tells of an element by its index.</summary>
    public delegate void ScrollElementIndexHandler(ScrollWithPooling sender, int id);

    /// <summary>Tells of the scroll view.</summary>
    public delegate void ScrollHandler(ScrollWithPooling sender);

    /// <summary>Tells where the scroll view has scrolled to.</summary>
    public delegate void ScrollPositionHandler(ScrollWithPooling sender, Vec2 offset);

    /// <summary>The pool has made this cell.</summary>
    public event ScrollViewHandler? ViewCreate;

    /// <summary>The element has been given a cell, which is in place and is to be filled.</summary>
    public event ScrollElementIndexHandler? ScrollViewMoveInBounds;

    /// <summary>The element is about to lose its cell.</summary>
    public event ScrollElementIndexHandler? ScrollViewMoveOutOfBounds;

    public event ScrollHandler? CurrentOffsetUpdate;

    /// <summary>Raised after a move while the first element has a cell: half the view's height less that cell's top.</summary>
    public event ScrollPositionHandler? ContentOffsetFromViewTopUpdate;

    public Vec2 BaseSize { get; init; } = 360;

    public Vec2 Spacing { get; init; } = 40;

    public Vec2 Margin { get; init; }

    /// <summary>The sum of all moves since the last unload.</summary>
    public Vec2 CurrentOffset { get; private set; }

    /// <summary>The elements that have a cell, from the top left to the bottom right.</summary>
    public IReadOnlyList<DataToViewBinder> VisibleBindings => _visibleBindings;

    /// <summary>Call once, when the view has its size and <see cref="ViewCreate"/> has its listeners.</summary>
    public void Init()
    {
        _elementsPool = new(CreateCell, cell => cell.Active = false, cell => cell.Active = true, StartingCells);
        _contentRect = Rect;
        // The gap before a further column is not counted against it.
        _columns = 1;
        while (Margin.X + (_columns + 1) * BaseSize.X + (_columns - 1) * Spacing.X < _contentRect.Size.X)
            _columns++;
    }

    /// <summary>Keeps this much room free above the first row.</summary>
    public void SetTopOffset(float offset) => _topOffset = offset;

    /// <summary>Shows this many elements in place of any earlier ones, moved up by the offset.</summary>
    public void PopulateView(int elementsCount, float offset)
    {
        if (_elementsCount > 0)
            UnloadElements();
        _elementsCount = elementsCount;
        OffsetContent((0, offset));
        for (var id = 0; id < elementsCount; id++)
        {
            var position = RestingPosition(id) + (0, CurrentOffset.Y);
            if (IsInBand(position))
                Bind(id, position, _visibleBindings.Count);
        }
    }

    public void PopulateView(int elementsCount, int elementIndex) =>
        PopulateView(elementsCount, GetOffsetToElement(elementIndex));

    /// <summary>Not rounded to whole rows.</summary>
    public float GetOffsetToElement(int elementIndex) => (BaseSize.Y + Spacing.Y) * elementIndex / _columns;

    public void OffsetContent(Vec2 move)
    {
        CurrentOffset += move;
        CurrentOffsetUpdate?.Invoke(this);
        foreach (var binding in _visibleBindings)
            binding.Cell.Position += move;
        if (_visibleBindings is [{ Id: 0 } first, ..])
            ContentOffsetFromViewTopUpdate?.Invoke(this, (0, (_contentRect.Size.Y - BaseSize.Y) / 2 - first.Cell.Y));
    }

    public void UnloadElements()
    {
        CurrentOffset = Vec2.Zero;
        while (_visibleBindings.Count > 0)
            Unbind(0);
        (_elementsCount, _currentForce) = (0, 0);
    }

    public Node? TryGetVisibleViewByIndex(int id) => _visibleBindings.Find(binding => binding.Id == id)?.Cell;

    /// <summary>The id of the cell's element, or -1 for a cell that is not in use.</summary>
    public int GetVisibleViewIndex(Node cell) => _visibleBindings.Find(binding => binding.Cell == cell)?.Id ?? -1;

    private Node CreateCell()
    {
        var cell = _content.Add(_cellTemplate());
        ViewCreate?.Invoke(this, cell);
        return cell;
    }

    private Vec2 RestingPosition(int id)
    {
        var pitch = BaseSize + Spacing;
        var firstX = _contentRect.Center.X - Margin.X - (_columns - 1) * pitch.X / 2;
        var firstY = -_topOffset - Margin.Y - BaseSize.Y / 2;
        return (firstX + id % _columns * pitch.X, firstY - id / _columns * pitch.Y);
    }

    private bool IsInBand(Vec2 position) =>
        position.X >= _contentRect.Min.X
        && position.X < _contentRect.Max.X
        && position.Y >= _contentRect.Min.Y - BaseSize.Y
        && position.Y < _contentRect.Max.Y + BaseSize.Y;

    private void RecycleCells()
    {
        for (var i = 0; i < _visibleBindings.Count; i++)
            if (!IsInBand(_visibleBindings[i].Cell.Position))
                Unbind(i--);

        while (_visibleBindings is [var first, ..] && TryBindBeside(first, first.Id - 1, 0)) { }
        while (_visibleBindings is [.., var last] && TryBindBeside(last, last.Id + 1, _visibleBindings.Count)) { }
    }

    private bool TryBindBeside(DataToViewBinder neighbour, int id, int listIndex)
    {
        var position = neighbour.Cell.Position + RestingPosition(id) - RestingPosition(neighbour.Id);
        if (id < 0 || id >= _elementsCount || !IsInBand(position))
            return false;
        Bind(id, position, listIndex);
        return true;
    }

    private void Bind(int id, Vec2 position, int listIndex)
    {
        var cell = _elementsPool.Fetch().Named($"{id}").Sized(BaseSize.X, BaseSize.Y).At(position);
        _visibleBindings.Insert(listIndex, new(id, cell));
        ScrollViewMoveInBounds?.Invoke(this, id);
    }

    private void Unbind(int listIndex)
    {
        var (id, cell) = _visibleBindings[listIndex];
        ScrollViewMoveOutOfBounds?.Invoke(this, id);
        _visibleBindings.RemoveAt(listIndex);
        _elementsPool.Push(cell);
    }

    /// <summary>An element, by its place in the list, and the cell that shows it.</summary>
    public sealed record DataToViewBinder(int Id, Node Cell);
}
