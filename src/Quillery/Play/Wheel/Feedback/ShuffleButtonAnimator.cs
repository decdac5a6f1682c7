/*
 * Hides the shuffle button on pointer down and shows it on pointer up, for as long as the
 * component is enabled.
 */
namespace Quillery.Play.Wheel.Feedback;

/// <summary>Fades the shuffle button out while the wheel is touched.</summary>
internal sealed class ShuffleButtonAnimator(LetterWheel wheel) : Component
{
    private static readonly ShuffleButtonPreset Config = new();

    public void ShowButton() => Fade(1, Config.AppearTime, Config.AppearEase);

    public void HideButton() => Fade(0, Config.HideTime, Config.HideEase);

    protected override void OnEnable()
    {
        wheel.OnWheelPointerDown += HideButton;
        wheel.OnWheelPointerUp += ShowButton;
    }

    protected override void OnDisable()
    {
        wheel.OnWheelPointerDown -= HideButton;
        wheel.OnWheelPointerUp -= ShowButton;
        // Disabling may cut a fade short, so the button is put back to full opacity and cannot
        // stay half hidden.
        this.KillTweens();
        Node.Alpha = 1;
    }

    private void Fade(float alpha, float seconds, Easing ease)
    {
        // The fade below is tied to this component, which is how this call finds it and stops it
        // before the opposite one begins.
        this.KillTweens();
        Node.FadeTo(alpha, seconds).Eased(ease).For(this);
    }
}
