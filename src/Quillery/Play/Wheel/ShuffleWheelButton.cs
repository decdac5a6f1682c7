/*
 * Turns a click into AskedToScramble and leaves the shuffling to whoever listens; being clickable
 * and being shown are switched separately.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Play.Wheel;

/// <summary>Asks for the wheel's letters to be shuffled.</summary>
internal sealed class ShuffleWheelButton : UIButton
{
    public ShuffleWheelButton()
        : base(Styles.GlassButton)
    {
        (Name, Size) = ("shuffle", Kit.SideButtonSize);
        Showing(Kit.Icon(Sprites.Shuffle, 80));
        Sounding(SoundNameContainer.Shuffle);
        Clicked += AskToScramble;
    }

    public event Action? AskedToScramble;

    /// <summary>
    /// Public, so that code can ask for a shuffle just as a click does.
    /// </summary>
    public void AskToScramble() => AskedToScramble?.Invoke();

    public void Enable() => Interactable = true;

    public void Disable() => Interactable = false;

    public void Show() => Active = true;

    public void Hide() => Active = false;
}
