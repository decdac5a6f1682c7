using Quillery.Ui;

namespace Quillery.Play.ExtraWords;

/// <summary>Words in two columns that scroll, or a note on what extra words are while there is none.</summary>
internal sealed class ExtraWordList : Node
{
    private const float Margin = 24;

    // The half row at the foot, fading out, shows that there is more to scroll to.
    private const float VisibleRows = 4.5f;
    private const float FootHeight = 120;

    // Without a word, the well holds only its note.
    private const float EmptyHeight = 230;

    private static readonly Vec2 Cell = (350, 84);

    private readonly Grid _grid = Kit.Grid(columns: 2, Cell, spacing: Vec2.Zero);
    private readonly List<ExtraWordUI> _items = [];
    private readonly Node _explanation = Kit.Row(
        28,
        Kit.Icon(Sprites.Star, 110),
        Kit.Paragraph(Localized("ExtraWordsExplained"), 44, 600)
    );
    private readonly Box _well = Kit.Well(Dialog.ContentWidth, FullHeight).Stretched();
    private readonly Box _foot = Kit.WellFoot(Dialog.ContentWidth - 8, FootHeight);
    private readonly ScrollView _scroll;

    public ExtraWordList()
    {
        Size = (Dialog.ContentWidth, FullHeight);
        _scroll = new ScrollView(_grid).Stretched(Margin);
        Add(_well, _scroll, _foot.Docked(Anchor.Bottom, 0, 4), _explanation);
    }

    private static float FullHeight => Cell.Y * VisibleRows + 2 * Margin;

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
        Height = words.Count == 0 ? EmptyHeight : FullHeight;
        _scroll.Offset = 0;
    }

    protected override void OnUpdate() => _foot.Active = _scroll.Offset < _scroll.MaxOffset - 1;

    private void SpawnAdditionalExtraWordUI(int requiredCount)
    {
        while (_items.Count < requiredCount)
            _items.Add(_grid.Add(new ExtraWordUI(Cell)));
    }
}
