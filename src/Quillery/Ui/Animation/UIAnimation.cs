using Tint = Quillery.Engine.Graphics.Color;

namespace Quillery.Ui.Animation;

/// <summary>
/// Animates one property of its node, on the engine's tweens. A node has one per property, so a new animation takes over
/// from the last.
/// </summary>
internal sealed partial class UIAnimation(UIAnimation.Type property) : Component
{
    private Tween? _tween;

    /// <summary>What the animation changes.</summary>
    public enum Type
    {
        PositionX,
        PositionY,
        ScaleX,
        ScaleY,
        RotationZ,
        Width,
        Height,
        Color,
        Alpha,
    }

    /// <summary>Whether and how the animation repeats.</summary>
    public enum LoopType
    {
        None,
        Repeat,
        Reverse,
    }

    /// <summary>The animation's easing.</summary>
    public enum Style
    {
        Linear,
        EaseIn,
        EaseOut,

        /// <summary>Follows <see cref="AnimationCurve"/>.</summary>
        Custom,
    }

    /// <summary>Groups a node's animations for <see cref="PlayAllById"/> and <see cref="StopAllById"/>.</summary>
    public string Id { get; init; } = "";

    public Type Property => property;

    public LoopType Loop { get; set; }

    public Style Ease { get; set; }

    public Curve AnimationCurve { get; set; } = Curve.Linear;

    public float Duration { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Applies the start value as soon as <see cref="Play()"/> runs, rather than in the next update.</summary>
    public bool StartOnFirstFrame { get; set; }

    /// <summary>Takes the start value from the node when <see cref="Play()"/> runs.</summary>
    public bool UseCurrentFrom { get; set; }

    public bool PlayOnStart { get; init; }

    public bool DestroyOnFinish { get; set; }

    public float FromValue { get; set; }

    public float ToValue { get; set; }

    public Tint FromColor { get; set; } = Tint.White;

    public Tint ToColor { get; set; } = Tint.White;

    /// <summary>False while the start delay runs.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Called with the node when a play that does not loop ends.</summary>
    public Action<Node>? OnAnimationFinished { get; set; }

    private float Value
    {
        get =>
            property switch
            {
                Type.PositionX => Node.X,
                Type.PositionY => Node.Y,
                Type.ScaleX => Node.Scale.X,
                Type.ScaleY => Node.Scale.Y,
                Type.RotationZ => Node.Rotation,
                Type.Width => Node.SizeDelta.X,
                Type.Height => Node.SizeDelta.Y,
                _ => Node.Alpha,
            };
        set =>
            _ = property switch
            {
                Type.PositionX => Node.X = value,
                Type.PositionY => Node.Y = value,
                Type.ScaleX => Node.Scale = Node.Scale with { X = value },
                Type.ScaleY => Node.Scale = Node.Scale with { Y = value },
                Type.RotationZ => Node.Rotation = value,
                Type.Width => Node.SizeDelta = Node.SizeDelta with { X = value },
                Type.Height => Node.SizeDelta = Node.SizeDelta with { Y = value },
                _ => Node.Alpha = value,
            };
    }

    public void Play()
    {
        if (property == Type.Color && Node is not Graphic)
        {
            Log.Error($"[UIAnimation] Cannot play {property} animation on {Node.Name}: it is not a graphic.");
            return;
        }

        if (UseCurrentFrom && property == Type.Color)
            FromColor = ((Graphic)Node).Color;
        else if (UseCurrentFrom)
            FromValue = Value;

        _tween?.Kill();
        IsPlaying = StartDelay <= 0;
        // The engine's tween keeps the time; the easing is this animation's own, so it runs the same way in every loop.
        _tween = this.Animate(0, 1, Duration, Apply)
            .Eased(Easing.Linear)
            .Delayed(StartDelay)
            .OnStart(() => IsPlaying = true)
            .OnComplete(Finish);
        _tween.IsPaused = !IsActiveInScene;
        if (StartOnFirstFrame)
            Apply(0);
    }

    /// <summary>Plays from the first frame, replacing the easing and the finish action of any earlier play.</summary>
    public void Play(Style ease, Curve? curve = null, Action? onFinished = null)
    {
        (Ease, AnimationCurve, StartOnFirstFrame) = (ease, curve ?? Curve.Linear, true);
        OnAnimationFinished = onFinished is null ? null : _ => onFinished();
        Play();
    }

    /// <summary>The value stays where it is.</summary>
    public void Stop()
    {
        _tween?.Kill();
        IsPlaying = false;
    }

    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    // Like any behaviour, it stands still while its node is switched off.
    protected override void OnEnable() => _tween?.IsPaused = false;

    protected override void OnDisable() => _tween?.IsPaused = true;

    private void Finish()
    {
        IsPlaying = false;
        if (Loop == LoopType.None)
        {
            if (DestroyOnFinish)
                Destroy();
            OnAnimationFinished?.Invoke(Node);
            return;
        }

        if (Loop == LoopType.Reverse)
            (UseCurrentFrom, FromValue, ToValue, FromColor, ToColor) = (false, ToValue, FromValue, ToColor, FromColor);
        Play();
    }

    private void Apply(float t)
    {
        var eased = Ease switch
        {
            Style.EaseIn => Easing.InCubic.At(t),
            Style.EaseOut => Easing.OutCubic.At(t),
            Style.Custom => AnimationCurve.At(t),
            _ => t,
        };
        if (property == Type.Color)
            ((Graphic)Node).Color = Tint.Lerp(FromColor, ToColor, Numbers.Clamp01(eased));
        else
            Value = float.Lerp(FromValue, ToValue, eased);
    }
}
