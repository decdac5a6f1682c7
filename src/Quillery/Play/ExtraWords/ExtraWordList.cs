using Quillery.Ui;

namespace Quillery.Play.ExtraWords;

/// <summary>Words in two columns that scroll, or a note on what extra words are while there is none.</summary>
internal sealed class ExtraWordList : Node
{
    private const float Margin = 24;

    // The half row at the foot shows that there is more to scroll to.
    private const float VisibleRows = 4.5f;

    private static readonly Vec2 Cell = (350, 84);

    private readonly Grid _grid = Kit.Grid(columns: 2, Cell, spacing: Vec2.Zero);
    private readonly Label _explanation = Kit.Paragraph(Localized("ExtraWordsExplained"), 42, 660)
        .Tinted(Palette.SoftInk);
    private readonly ScrollView _scroll;

    public ExtraWordList()
    {
        Size = (Dialog.ContentWidth, Cell.Y * VisibleRows + 2 * Margin);
        _scroll = new ScrollView(_grid).Stretched(Margin);
        Add(Kit.Well(Width, Height), _scroll, _explanation);
    }

    public void Show(IReadOnlyList<string> words)
    {
        _grid.DestroyChildren();
        foreach (var word in words)
            _grid.Add(Kit.Text(word, 52, Cell.X)).Capitals = true;
        _explanation.Active = words.Count == 0;
        _scroll.Offset = 0;
    }
}
