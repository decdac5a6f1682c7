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
    private readonly List<ExtraWordUI> _items = [];
    private readonly Label _explanation = Kit.Paragraph(Localized("ExtraWordsExplained"), 42, 660)
        .Tinted(Palette.SoftInk);
    private readonly ScrollView _scroll;

    public ExtraWordList()
    {
        Size = (Dialog.ContentWidth, Cell.Y * VisibleRows + 2 * Margin);
        _scroll = new ScrollView(_grid).Stretched(Margin);
        Add(Kit.Well(Width, Height), _scroll, _explanation);
    }

    /// <summary>The rows, filled or empty. Rows are kept from one showing to the next.</summary>
    public IReadOnlyList<ExtraWordUI> Items => _items;

    public void Show(IReadOnlyList<string> words)
    {
        SpawnAdditionalExtraWordUI(words.Count);
        for (var i = 0; i < _items.Count; i++)
            if (i < words.Count)
                _items[i].SetText(words[i]);
            else
                _items[i].Reset();
        _explanation.Active = words.Count == 0;
        _scroll.Offset = 0;
    }

    private void SpawnAdditionalExtraWordUI(int requiredCount)
    {
        while (_items.Count < requiredCount)
            _items.Add(_grid.Add(new ExtraWordUI(Cell)));
    }
}
