/*
 * Joins the wheel, its light, its animator and the shuffle button, and passes calls down and wheel
 * events up. Swipes reach listeners through the forwarded events, while a click on the button goes
 * through Scramble to the wheel. Initialize must run before SetUp, which takes its tiles from the
 * pool made there.
 */
using Quillery.Levels;
using Quillery.Play.Wheel.Feedback;

namespace Quillery.Play.Wheel;

/// <summary>The wheel with its light and its shuffle button, as the game screen and the controller see them.</summary>
internal sealed class LetterWheelView : Node
{
    public LetterWheelView()
    {
        Size = LetterWheel.MaxDiameter;
        var light = new LetterWheelEffector(LetterWheel);
        // The light goes in first, so that the wheel is drawn over it.
        Add(light, LetterWheel);
        Animator = Attach(new LetterWheelAnimator(LetterWheel, light.Glow));
        Animator.OnCorrectAnimationsStartPlaying += light.PlayCorrectWordParticles;

        ShuffleWheelButton.Attach(new ShuffleButtonAnimator(LetterWheel));
        ShuffleWheelButton.AskedToScramble += Scramble;
        // Each lambda reads the view's event when it fires, so listeners that subscribe after
        // construction are reached too.
        LetterWheel.OnWordSelected += word => WordSelected?.Invoke(word);
        LetterWheel.OnSelectedLettersUpdated += letters => SelectedLettersUpdated?.Invoke(letters);
        LetterWheel.OnWheelPointerDown += () => WheelPointerDown?.Invoke();
        LetterWheel.OnWheelPointerUp += () => WheelPointerUp?.Invoke();
    }

    public event Action<string>? WordSelected;
    public event Action<string>? SelectedLettersUpdated;
    public event Action? WheelPointerDown;
    public event Action? WheelPointerUp;

    public LetterWheel LetterWheel { get; } = new();

    /// <summary>The screen gives it its place.</summary>
    public ShuffleWheelButton ShuffleWheelButton { get; } = new();

    public LetterWheelAnimator Animator { get; }

    /// <summary>
    /// Calling it again keeps the existing pool.
    /// </summary>
    public void Initialize() => LetterWheel.Initialize();

    /// <summary>
    /// Cancels a swipe under way, which raises WheelPointerUp but no WordSelected.
    /// </summary>
    public void SetUp(ActiveLevel currentActiveLevel) => LetterWheel.Setup(currentActiveLevel);

    public void ClearSelectedLetters() => LetterWheel.ClearSelectedLetters();

    /// <summary>
    /// The tiles stay put during a swipe or a running shuffle, but the wheel still raises
    /// ScrambleRequested.
    /// </summary>
    public void Scramble() => LetterWheel.Scramble();

    public void EnableShuffleButton() => ShuffleWheelButton.Enable();

    public void DisableShuffle() => ShuffleWheelButton.Disable();

    public void ShowShuffleButton() => ShuffleWheelButton.Show();

    public void HideShuffleButton() => ShuffleWheelButton.Hide();
}
