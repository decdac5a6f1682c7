using Quillery.Ui;

namespace Quillery.Play.ExtraWords;

/// <summary>One word of the extra-words list. An empty row takes no room.</summary>
internal sealed class ExtraWordUI : Node
{
    private readonly Label _text;

    public ExtraWordUI(Vec2 size)
    {
        Size = size;
        _text = Add(Kit.Text("", 52, size.X));
        _text.Capitals = true;
        Reset();
    }

    public string Text => _text.Text;

    public void SetText(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        (_text.Text, Active) = (text, true);
    }

    public void Reset() => (_text.Text, Active) = ("", false);
}
