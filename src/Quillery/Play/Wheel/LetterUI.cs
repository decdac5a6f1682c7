/*
 * Shows one letter with its selection button and medal, and tells listeners when its state
 * changes. The wheel calls Spawn to give a pooled tile its letter and colour, then SetSelected as
 * a swipe takes or drops it. Both go through ShowSelected for the look and raise their event last,
 * so handlers see the tile already updated.
 */
using Quillery.Ui;

namespace Quillery.Play.Wheel;

/// <summary>One letter on the wheel: ink on the disc, or white on a coloured button while it is selected.</summary>
internal sealed class LetterUI : Node
{
    public const float Side = 170;

    private const float FontSize = 116;

    private readonly Image _medal = Kit.Icon(Sprites.Medal, 70).At(62, -52).Inactive();

    public LetterUI()
    {
        Size = Side;
        LetterText.Capitals = true;
        Add(SelectedIndicator, LetterText, _medal);
    }

    public event Action? OnLetterSelected;
    public event Action? OnLetterDeselected;
    public event Action? OnLetterSpawned;

    public Label LetterText { get; } = Kit.Text(size: FontSize, width: Side);

    public Box SelectedIndicator { get; } = new Box(Styles.Knob(Palette.Accent)).Sized(Side).Inactive();

    public string Letter => LetterText.Text;

    public Color PackColor { get; private set; }

    public bool HasMedal => _medal.Active;

    public void Spawn(char letter, Color packColor)
    {
        (LetterText.Text, PackColor) = ($"{letter}", packColor);
        SelectedIndicator.Style = Styles.Knob(packColor);
        // Resets the look directly rather than through SetSelected, so that a spawn raises no
        // OnLetterDeselected and starts no release animation.
        ShowSelected(false);
        OnLetterSpawned?.Invoke();
    }

    /// <summary>
    /// Raises an event on every call, even when the state is the one already shown.
    /// </summary>
    public void SetSelected(bool isSelected)
    {
        ShowSelected(isSelected);
        (isSelected ? OnLetterSelected : OnLetterDeselected)?.Invoke();
    }

    public void SetActiveMedal(bool isActive) => _medal.Active = isActive;

    public Vec2 GetMedalImagePosition() => _medal.LocalPosition;

    /// <summary>
    /// Compares the whole text without regard to case, so "a" matches a tile spawned with 'A'.
    /// </summary>
    public bool Bears(string letter) => Letter.Equals(letter, StringComparison.OrdinalIgnoreCase);

    private void ShowSelected(bool isSelected)
    {
        LetterText.Color = isSelected ? Color.White : Palette.Ink;
        SelectedIndicator.Active = isSelected;
    }
}
