/*
 * Subscribes to its tile's selection events while enabled and answers each with a two-step scale
 * tween of the letter text. Both handlers go through Squash, which kills the running tween first,
 * so that a quick release doesn't compete with the selection before it.
 */
namespace Quillery.Play.Wheel.Feedback;

/// <summary>Squashes a wheel letter as it is selected and released. It stays a little larger while selected.</summary>
internal sealed class WheelLetterAnimator : Component
{
    private static readonly WheelLettersAnimationPreset Config = new();

    private LetterUI Tile => (LetterUI)Node;

    protected override void OnEnable()
    {
        Tile.OnLetterSelected += OnLetterSelectedAnimation;
        Tile.OnLetterDeselected += OnLetterDeselectedAnimation;
    }

    protected override void OnDisable()
    {
        Tile.OnLetterSelected -= OnLetterSelectedAnimation;
        Tile.OnLetterDeselected -= OnLetterDeselectedAnimation;
        // Killed before the scale is reset, or a tween still running could write over the 1.
        this.KillTweens();
        Tile.LetterText.Scale = 1;
    }

    private void OnLetterSelectedAnimation() => Squash(0.5f, 1 + Config.SquishPower, Easing.OutQuad);

    private void OnLetterDeselectedAnimation() => Squash(0.25f, 1, Easing.InQuad);

    /// <summary>
    /// With the preset's defaults, selecting shrinks the text to 0.93 over 0.08, then grows it to
    /// 1.07 over 0.08; releasing takes 0.04 down to 0.93 and 0.08 back to 1.
    /// </summary>
    private void Squash(float shrinkingShare, float endScale, Easing ease)
    {
        this.KillTweens();
        this.Sequence()
            .Wait(Config.StartDelay)
            .Append(Tile.LetterText.ScaleTo(1 - Config.SquishPower, Config.SquishDuration * shrinkingShare).Eased(ease))
            .Append(Tile.LetterText.ScaleTo(endScale, Config.SquishDuration / 2).Eased(ease));
    }
}
