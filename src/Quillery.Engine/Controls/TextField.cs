/*
 * Keeps the typed text in a label and marks its end with a blinking caret. Insert and DeleteLast
 * both edit through Text, whose setter cuts to MaxLength and raises Changed only on a difference.
 * FocusChanged switches the caret, whose Active flag is the field's own record of focus, and
 * raises EditEnded on loss.
 */
namespace Quillery.Engine.Controls;

/// <summary>One line of text that the player types at the end of.</summary>
public class TextField : Node, IClickHandler
{
    private const float BlinksPerSecond = 1;

    private readonly Label _label;
    private readonly Box _caret;

    /// <param name="label">Shows the text, in its own style and place.</param>
    public TextField(Label label)
    {
        label.ReadsTags = false;
        _label = Add(label);
        _caret = label.Add(new Box(label.Color).Sized(4, label.FontSize).Inactive());
    }

    public string Text
    {
        get => _label.Text;
        set
        {
            var text = value.Length > MaxLength ? value[..MaxLength] : value;
            if (text == Text)
                return;
            _label.Text = text;
            Guard.Raise(Changed, text);
        }
    }

    public int MaxLength { get; set; } = 64;

    public event Action<string>? Changed;

    public event Action<string>? EditEnded;

    public void OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Keyboard.Focus = this;
    }

    internal void Insert(string typed) => Text += string.Concat(typed.Where(_label.Font.Has));

    /// <summary>
    /// On empty text the end index stays 0, so the setter sees no change.
    /// </summary>
    internal void DeleteLast() => Text = Text[..Math.Max(0, Text.Length - 1)];

    internal void FocusChanged(bool hasFocus)
    {
        _caret.Active = hasFocus;
        if (!hasFocus)
            Guard.Raise(EditEnded, Text);
    }

    protected override void OnUpdate()
    {
        if (!_caret.Active)
            return;
        _caret.Alpha = Time.RealElapsed * BlinksPerSecond % 1 < 0.6 ? 1 : 0;
        // Finds the text's right end: for text 80 wide in a label of 200, alignment 0 gives 80,
        // 0.5 gives 140 and 1 gives 200.
        _caret.At(Anchor.Left, float.Lerp(_label.TextSize.X, _label.Width, _label.Align.X) + _caret.Width, 0);
    }

    protected override void OnDisable()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }
}
