using Quillery.Ui;

namespace Quillery.Menus.Definitions;

/// <summary>One word's definitions, as large as its parent.</summary>
internal sealed class PageWidget : Node
{
    private readonly Label _text = Kit.Paragraph(size: 50)
        .Aligned(Anchor.TopLeft)
        .Wrapped(0, 0)
        .Stretched(40, 32, 40, 28);

    public PageWidget() => this.Stretched().Add(_text);

    public void UpdateText(string text) => _text.Text = text.TrimEnd();
}
