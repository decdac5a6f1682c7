using Quillery.Ui.Animation;

namespace Quillery.Ui.Screens;

/// <summary>How a screen comes or goes.</summary>
internal sealed record TransitionInfo
{
    /// <summary>How one screen gives way to the next.</summary>
    public enum Type
    {
        Fade,
        Swipe,
    }

    public static TransitionInfo Fade { get; } = new();

    public static TransitionInfo Swipe { get; } = new() { AnimationType = Type.Swipe };

    public static TransitionInfo None { get; } = new() { Animate = false };

    public bool Animate { get; init; } = true;

    public Type AnimationType { get; init; }

    public float Duration { get; init; } = 0.35f;

    public UIAnimation.Style Style { get; init; } = UIAnimation.Style.EaseOut;

    /// <summary>For the custom style.</summary>
    public Curve? Curve { get; init; }

    /// <summary>Called once the transition has been set going.</summary>
    public Action? OnTransition { get; init; }
}
