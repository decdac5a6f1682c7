/*
 * Runs two separate effects on the wheel: a glow that follows the pointer events, and scaling that
 * other code starts by calling the methods here. All scaling goes through StartScaling, which
 * kills the sequence before it, so the newest request wins. The one exception is the return to
 * normal size, which gives way to a found word's swell.
 */
namespace Quillery.Play.Wheel.Feedback;

/// <summary>Lights the wheel while it is touched, and makes it swell when a word is found.</summary>
internal sealed class LetterWheelAnimator(LetterWheel wheel, Node glow) : Component
{
    private static readonly GameWheelGlowPreset GlowConfig = new();
    private static readonly GameWheelCorrectWordPreset CorrectConfig = new();
    private static readonly GameWheelSelectingStagesPreset SelectingConfig = new();

    /// <summary>
    /// Read once at construction; every later scale is a multiple of it.
    /// </summary>
    private readonly Vec2 _defaultWheelScale = wheel.Scale;
    private Sequence? _scaling;
    /// <summary>
    /// The same sequence as _scaling when a word has been found, kept apart so that
    /// ReturnScaleOnPointerUp can tell a swell from other scaling.
    /// </summary>
    private Sequence? _swell;

    public event Action? OnCorrectAnimationsStartPlaying;

    public void EnableGlow() => FadeGlow(GlowConfig.MaxFade, GlowConfig.AppearTime, GlowConfig.AppearEase);

    public void DisableGlow() => FadeGlow(0, GlowConfig.FadeTime, GlowConfig.FadeEase);

    /// <summary>
    /// After the delay it raises the event, grows for a quarter of the punch duration and shrinks
    /// back for half of it.
    /// </summary>
    public void FoundWordUsingWheel() =>
        _swell = StartScaling(CorrectConfig.Delay)
            .Append(() => OnCorrectAnimationsStartPlaying?.Invoke())
            .Append(WheelScalingAnimation(CorrectConfig.WheelUpscalePower, CorrectConfig.WheelPunchDuration * 0.25f))
            .Append(WheelScalingAnimation(1, CorrectConfig.WheelPunchDuration * 0.5f));

    /// <summary>
    /// Turns a length into a stage index within range: lengths 0 and 1 give 0, 2 gives 1, and 3 or
    /// more give 2, with the three stages configured.
    /// </summary>
    public void IncrementalAnimation(string word) =>
        PlayIncrementalAnimation(Math.Clamp(word.Length, 1, SelectingConfig.Stages.Count) - 1);

    /// <summary>
    /// The stage must be a valid index into Stages. The last one waits 0.02 s, punches for 0.15 s,
    /// then takes 0.1 s to reach 1.03 times the usual size.
    /// </summary>
    public void PlayIncrementalAnimation(int stage)
    {
        var growth = StartScaling(SelectingConfig.PrependInterval);
        if (SelectingConfig.CanUseTransitionEffect && GetTransitionSequence(stage) is { } transition)
            growth.Append(transition);
        growth.Append(
            WheelScalingAnimation(SelectingConfig.Stages[stage].SizePercentage, SelectingConfig.Stages[stage].SizeTime)
        );
    }

    public void ReturnScaleOnPointerUp()
    {
        // Starting the reset would kill a swell still in progress. The swell ends at the usual
        // size by itself, so nothing is lost by leaving it alone.
        if (_swell is not { IsActive: true })
            StartScaling(SelectingConfig.PrependInterval).Append(WheelScalingAnimation(1, SelectingConfig.TimeToReset));
    }

    protected override void OnEnable()
    {
        wheel.OnWheelPointerDown += EnableGlow;
        wheel.OnWheelPointerUp += DisableGlow;
    }

    protected override void OnDisable()
    {
        wheel.OnWheelPointerDown -= EnableGlow;
        wheel.OnWheelPointerUp -= DisableGlow;
    }

    /// <summary>
    /// Null for a stage without a transition. The effects are walked from last to first, and the
    /// configured list keeps its order.
    /// </summary>
    private Sequence? GetTransitionSequence(int stage) =>
        SelectingConfig
            .Stages[stage]
            .Transition?.Effects.Reverse()
            .Aggregate(this.Sequence(), (steps, effect) => steps.Append(effect.GetTween(wheel)));

    /// <summary>
    /// Measured from the default scale and not the present one, so growth does not add up from
    /// letter to letter.
    /// </summary>
    private Tween WheelScalingAnimation(float scale, float seconds) =>
        wheel.ScaleTo(_defaultWheelScale * scale, seconds);

    private Sequence StartScaling(float delay)
    {
        _scaling?.Kill();
        return _scaling = this.Sequence().Wait(delay);
    }

    private void FadeGlow(float alpha, float seconds, Easing ease)
    {
        // A quick press and release would otherwise leave two fades pulling at the same alpha.
        glow.KillTweens();
        glow.FadeTo(alpha, seconds).Eased(ease);
    }
}
