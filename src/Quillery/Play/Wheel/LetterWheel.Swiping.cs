using Quillery.Ui.Sounds;

namespace Quillery.Play.Wheel;

// How a stroke of the pointer becomes a word.
internal sealed partial class LetterWheel : IPressHandler, IDragHandler
{
    /// <summary>How near the pointer must come to the middle of a tile of scale 1.</summary>
    private const float SelectThreshold = 80;

    private readonly List<LetterUI> _selectedLetterUIs = [];

    // Kept from one report of the pointer to the next, as a swipe has one in every frame.
    private readonly List<(LetterUI Tile, float Along)> _passed = [];
    private readonly List<Vec2> _line = [];
    private int? _inputTouchId;
    private Vec2? _lastPoint;

    public event Action<string>? OnWordSelected;
    public event Action<string>? OnSelectedLettersUpdated;
    public event Action? OnSelectedLettersClear;
    public event Action? OnWheelPointerDown;
    public event Action? OnWheelPointerUp;

    public bool IsSelecting => _inputTouchId is not null;

    public string SelectedWord => string.Concat(_selectedLetterUIs.Select(tile => tile.Letter));

    private float Reach => SelectThreshold * _scaleInfo.LetterScale;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable || (IsSelecting && _inputTouchId != pointer.PointerId))
            return;

        OnWheelPointerDown?.Invoke();
        // Letters lit by a demonstration are no part of the player's word.
        DeselectAll();
        (_inputTouchId, _lastPoint) = (pointer.PointerId, null);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var point = WorldToLocal(pointer.Position);
        if (_inputTouchId != pointer.PointerId || IsAnimatingLetters || point == _lastPoint)
            return;

        var from = _lastPoint ?? point;
        _lastPoint = point;
        foreach (var (tile, _) in TilesAlong(from, point))
        {
            if (!Touch(tile))
                continue;
            OnSelectedLettersUpdated?.Invoke(SelectedWord);
            SoundManager.TryPlay(SoundNameContainer.LetterSelected(_selectedLetterUIs.Count));
        }

        _line.Clear();
        foreach (var tile in _selectedLetterUIs)
            _line.Add(tile.LocalPosition);
        if (_line.Count > 0 && Vec2.Distance(_line[^1], point) > Reach)
            _line.Add(point);
        UpdateLine(_line);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_inputTouchId != pointer.PointerId)
            return;

        _inputTouchId = null;
        if (SelectedWord is { Length: > 0 } word)
            Guard.Run((OnWordSelected, word), static job => job.OnWordSelected?.Invoke(job.word));
        ClearSelectedLetters();
        OnWheelPointerUp?.Invoke();
    }

    /// <summary>Lets go of the swipe under way, if any, without offering its word.</summary>
    public void CancelSwipe()
    {
        DeselectAll();
        if (_inputTouchId is { } owner)
            OnPointerUp(new PointerEvent { PointerId = owner });
    }

    public void ClearSelectedLetters()
    {
        DeselectAll();
        OnSelectedLettersClear?.Invoke();
    }

    /// <summary>Lights the tiles under a demonstrating finger, with no line, event or sound.</summary>
    public void UpdateSelectedLettersWithoutLine(Vec2 localPosition)
    {
        if (!IsSelecting)
            foreach (var (tile, _) in TilesAlong(localPosition, localPosition))
                Touch(tile);
    }

    public void UpdateLine(IEnumerable<Vec2> linePoints) => _uiLine.SetPoints(linePoints);

    /// <summary>Adds a new tile to the word, or backs off to the one before the last. Returns whether the word changed.</summary>
    private bool Touch(LetterUI tile)
    {
        if (!_selectedLetterUIs.Contains(tile))
        {
            _selectedLetterUIs.Add(tile);
            tile.SetSelected(true);
            return true;
        }
        if (_selectedLetterUIs is not [.., var previous, var last] || previous != tile)
            return false;

        _selectedLetterUIs.Remove(last);
        last.SetSelected(false);
        return true;
    }

    /// <summary>
    /// The tiles that a stroke passes, in that order, with how far along it each is; good until the next stroke. A fast
    /// mouse can clear a whole tile between two reports.
    /// </summary>
    private List<(LetterUI Tile, float Along)> TilesAlong(Vec2 start, Vec2 end)
    {
        var (direction, length) = ((end - start).Normalized, Vec2.Distance(start, end));
        _passed.Clear();
        foreach (var tile in _letterUIs)
        {
            var offset = tile.Position - start;
            var along = Math.Clamp(offset.X * direction.X + offset.Y * direction.Y, 0, length);
            if (Vec2.Distance(offset, direction * along) > Reach)
                continue;
            // After every tile as far along or less, so that tiles level with each other keep the wheel's order.
            var place = _passed.Count;
            while (place > 0 && _passed[place - 1].Along > along)
                place--;
            _passed.Insert(place, (tile, along));
        }
        return _passed;
    }

    private void DeselectAll()
    {
        _selectedLetterUIs.ForEach(tile => tile.SetSelected(false));
        _selectedLetterUIs.Clear();
        UpdateLine([]);
    }
}
