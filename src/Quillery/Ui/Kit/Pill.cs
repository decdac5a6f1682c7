namespace Quillery.Ui;

/// <summary>A short text, with or without an icon, on a round-ended box that grows with it.</summary>
internal sealed class Pill : Box
{
    /// <summary>The share of its height that the round ends add to the width of what a pill holds.</summary>
    public const float EndsShare = 0.55f;

    private readonly Row _content;

    public Pill(BoxStyle style, Label label, float height, Sprite? icon = null)
        : base(style)
    {
        (Label, Size) = (label, height);
        _content = Add(Kit.Row(height * 0.1f, icon is null ? null : Kit.Icon(icon, height * 0.7f), label));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    /// <summary>A text that follows the language.</summary>
    public Phrase? Phrase
    {
        get => Label.Phrase;
        set => Label.Phrase = value;
    }

    /// <summary>The pill is never narrower than this, however short its text, so that tags in a row match.</summary>
    public float LeastWidth { get; init; }

    protected override void Arrange() =>
        Width = Math.Max(Math.Max(Height, LeastWidth), _content.Width + Height * EndsShare);
}
