/*
 * Holds the distances, durations and easings that WordBoardAnimator reads from a single default
 * instance when it brings a level's pieces in.
 */
namespace Quillery.Play.Screens;

/// <summary>The timings of a level's entrance, in seconds and canvas units.</summary>
internal sealed record WordBoardAnimationPreset
{
    /// <summary>
    /// How far above its resting place a falling cell starts; the fall ends at 0.
    /// </summary>
    public float GridInitialHeight { get; init; } = 1000;
    public float FallTime { get; init; } = 1;

    /// <summary>Gathers speed, lands, and hops once.</summary>
    public Curve CustomFallEase { get; init; } =
        new(new Keyframe(0, 0), new Keyframe(0.65f, 1, 3.08f, -0.9f), new Keyframe(1, 1, 0.9f));

    /// <summary>From one cell's start to the next one's.</summary>
    public float DropDelayMagnifier { get; init; } = 0.015f;

    public float CellAppearTime { get; init; } = 0.32f;
    public Easing CellAppearEase { get; init; } = Easing.OutQuad;
    public Easing CellScaleEase { get; init; } = Easing.OutBack;

    /// <summary>
    /// A distance below the wheel's own place: the animator negates it, so keep it positive.
    /// </summary>
    public float WheelInitialPosition { get; init; } = 800;
    public float WheelMoveTime { get; init; } = 0.65f;
    public Easing WheelEase { get; init; } = Easing.OutBack;

    public float HorizontalOffset { get; init; } = 340;
    public Easing HorizontalElementEase { get; init; } = Easing.OutBack;
    /// <summary>
    /// The side pieces share one offset and start together, so these differing times make them land
    /// in turn, from the challenge bar at 0.6 to the rocket hint and extra words at 0.9.
    /// </summary>
    public float BulbAnimationTime { get; init; } = 0.7f;
    public float TargetHintAnimationTime { get; init; } = 0.8f;
    public float RocketHintAnimationTime { get; init; } = 0.9f;
    public float ChallengeBarAnimationTime { get; init; } = 0.6f;
    public float ShuffleAnimationTime { get; init; } = 0.7f;
    public float RewardAdAnimationTime { get; init; } = 0.8f;
    public float ExtraWordAnimationTime { get; init; } = 0.9f;
}
