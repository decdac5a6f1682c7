using Quillery.Ui;

namespace Quillery.Play.Selection;

/// <summary>One letter of the word being swiped. When it leaves the row it becomes a tile like the board's.</summary>
internal sealed class SelectedLetterUI : Node
{
    private const float Side = 96;
    private const float TileAppearSeconds = 0.14f;

    private readonly Box _tile = new Box(Color.White).Stretched();
    private readonly Label _letterText = Kit.Text(size: Side * 0.66f, width: Side, color: Color.White)
        .At(0, Side * 0.03f);

    public SelectedLetterUI()
    {
        Size = Side;
        _letterText.Capitals = true;
        Add(_tile, _letterText, MedalIcon);
    }

    public string Letter => _letterText.Text;

    public float LetterWidth => _letterText.TextSize.X;

    public Image MedalIcon { get; } = Kit.Icon(Sprites.Medal, 52).At(20, -44).Inactive();

    public void SetText(string text) => _letterText.Text = text;

    /// <summary>Readies the tile, which stays unseen while the letter lies in the row.</summary>
    public void UpdateBackgroundColor(Color color) => (_tile.Style, _tile.Alpha) = (Styles.FoundCell(color, Side), 0);

    public Tween ShowTile() => _tile.FadeTo(1, TileAppearSeconds);

    public void SetActiveMedalIcon(bool isActive) => MedalIcon.Active = isActive;
}
