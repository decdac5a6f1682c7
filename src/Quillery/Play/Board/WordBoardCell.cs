using Quillery.Ui;

namespace Quillery.Play.Board;

/// <summary>One letter of a board: an empty place, a hinted letter, or a tile of a found word.</summary>
internal sealed class WordBoardCell : Node, IClickHandler
{
    private const float FadedAlpha = 0.5f;
    private const float HighlightAlpha = 0.9f;
    private const float HighlightSeconds = 0.16f;
    private const float BounceSeconds = 0.22f;
    private const float CoinShare = 0.7f;

    private readonly Box _face = new Box(Color.White).Stretched();
    private readonly Box _cellOutline = new Box(Color.White).Inactive();
    private readonly Box _cellFade = new Box(Palette.Shade.WithAlpha(1)).Stretched().Inactive();
    private readonly Node _body = new Node().Stretched();
    private Image? _coinObject;
    private Color _packColor;

    public WordBoardCell()
    {
        LetterText.Capitals = true;
        Add(_body.With(_face, LetterText, _cellOutline, _cellFade));
    }

    /// <summary>What a cell shows.</summary>
    public enum State
    {
        Blank = 0,
        Hint = 1,
        Found = 2,
    }

    /// <summary>On a list board, the index of the word.</summary>
    public int Row { get; private set; }

    /// <summary>On a list board, the index of the letter.</summary>
    public int Col { get; private set; }

    public State CurrentState { get; private set; }

    /// <summary>How large a cell's letter is, as a share of its side.</summary>
    public const float LetterShare = 0.66f;

    public Label LetterText { get; } = Kit.Text(width: 1);

    public Action<int, int>? OnCellClicked { get; set; }

    /// <summary>Marks the cell with a coin for as long as it is blank. The mechanics' coins are items instead.</summary>
    public bool HasCoin
    {
        get;
        set
        {
            field = value;
            if (value)
                _coinObject ??= _body.Add(new Image(Sprites.Coin));
            ShowState();
        }
    }

    /// <summary>Makes a new or reused cell the blank place of a letter.</summary>
    public void Setup(int row, int col, char letter, Color packColor, float side)
    {
        foreach (var part in FindAll<Node>())
            part.KillTweens();
        (Name, Row, Col, _packColor) = ($"cell {row} {col}", row, col, packColor);
        (Position, Scale, Alpha, SortOrder) = (Vec2.Zero, 1, 1, null);
        (LetterText.Text, LetterText.Scale, _body.Scale) = ($"{letter}", 1, 1);
        HasCoin = false;
        SetActiveFade(false, 0);
        SetState(State.Blank);
        SetSide(side);
    }

    // The cell is laid out at its true size rather than scaled, which keeps its cached picture sharp and cheap to draw.
    public void SetSide(float side)
    {
        Size = side;
        LetterText.Sized(side).At(0, side * 0.03f).FontSize = side * LetterShare;
        _cellOutline.Stretched(-side * 0.03f).Style = Styles.CellOutline(_packColor, side);
        _cellFade.Style = _cellFade.Style with { Radius = Styles.Tile(_packColor, side).Radius };
        ShowState();
    }

    public void SetState(State state)
    {
        CurrentState = state;
        SetActiveHighlight(false);
        ShowState();
    }

    public void SetActiveHighlight(bool isActive)
    {
        _cellOutline.KillTweens();
        (_cellOutline.Active, _cellOutline.Alpha) = (isActive, 0);
        if (isActive)
            _cellOutline.FadeTo(HighlightAlpha, HighlightSeconds);
    }

    public void SetActiveFade(bool isActive, float duration)
    {
        _cellFade.KillTweens();
        _cellFade.Active = isActive;
        if (isActive && duration > 0)
            _cellFade.FadeTo(FadedAlpha, duration);
        else
            _cellFade.Alpha = isActive ? FadedAlpha : 0;
    }

    /// <summary>Lifts the cell above overlays, or lets it back down.</summary>
    public void EnablePriorityRender(bool isPriorityRender) => SortOrder = isPriorityRender ? SortOrders.Lifted : null;

    /// <summary>The little give of a tile that has just been dropped in.</summary>
    public void Bounce()
    {
        _body.KillTweens();
        _body.Scaled(1.12f).ScaleTo(1, BounceSeconds).Eased(Easing.OutBack);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnCellClicked?.Invoke(Row, Col);
    }

    private void ShowState()
    {
        var isFound = CurrentState == State.Found;
        _face.Style = isFound ? Styles.FoundCell(_packColor, Width) : Styles.EmptyCell(Width);
        LetterText.Active = CurrentState != State.Blank;
        LetterText.Color = isFound ? Color.White : Styles.EdgeOf(_packColor);
        _coinObject?.Sized(Width * CoinShare).Active = HasCoin && CurrentState == State.Blank;
    }
}
