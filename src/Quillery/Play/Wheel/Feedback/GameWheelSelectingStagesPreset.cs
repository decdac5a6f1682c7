namespace Quillery.Play.Wheel.Feedback;

/// <summary>How the wheel grows with the length of the word being swiped.</summary>
internal sealed record GameWheelSelectingStagesPreset(
    bool CanUseTransitionEffect = true,
    float TimeToReset = 0.2f,
    float PrependInterval = 0.02f
)
{
    public IReadOnlyList<StageConfig> Stages { get; init; } =
    [
        new(SizePercentage: 1, SizeTime: 0.1f),
        new(SizePercentage: 1.015f, SizeTime: 0.1f),
        new(SizePercentage: 1.03f, SizeTime: 0.1f, new([new GameWheelTransitionScaleJump(0.015f, 0.15f)])),
    ];
}

/// <summary>One size of the wheel, and the way into it.</summary>
internal sealed record StageConfig(float SizePercentage, float SizeTime, GameWheelTransition? Transition = null);

/// <summary>The effects that lead into a stage. The last plays first.</summary>
internal sealed record GameWheelTransition(IReadOnlyList<GameWheelTransitionEffect> Effects);

/// <summary>Something that the wheel does on its way into a stage.</summary>
internal abstract record GameWheelTransitionEffect
{
    public abstract Tween GetTween(Node targetWheel);
}

/// <summary>A punch of the wheel's scale.</summary>
internal sealed record GameWheelTransitionScaleJump(
    float JumpPower,
    float JumpDuration,
    int Vibrato = 10,
    float Elasticity = 1,
    Easing Ease = Easing.OutCubic
) : GameWheelTransitionEffect
{
    public override Tween GetTween(Node targetWheel) =>
        targetWheel.PunchScale(JumpPower, JumpDuration, Vibrato, Elasticity).Eased(Ease);
}
