using Quillery.Ui;

namespace Quillery.Play.Selection;

/// <summary>One letter of the word being swiped. It looks like the board's tiles, since it may become one.</summary>
internal sealed class SelectedLetterUI : Box
{
    public const float Side = 88;

    private readonly Label _letterText = Kit.Text(size: Side * 0.66f, width: Side, color: Color.White)
        .At(0, Side * 0.03f);

    public SelectedLetterUI()
        : base(Styles.Chip(Palette.Accent, Side))
    {
        Size = Side;
        _letterText.Capitals = true;
        Add(_letterText, MedalIcon);
    }

    public string Letter => _letterText.Text;

    public Image MedalIcon { get; } = Kit.Icon(Sprites.Medal, 48).At(28, -36).Inactive();

    public void SetText(string text) => _letterText.Text = text;

    public void UpdateBackgroundColor(Color color) => Style = Styles.Chip(color, Side);

    public void SetActiveMedalIcon(bool isActive) => MedalIcon.Active = isActive;
}
