namespace Quillery.Engine.Tweening;

/// <summary>Moves one value from where it is when the tween begins to a goal. The ease is out-quad unless set.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private Func<T, T> _goal;
    private T? _givenStart;
    private T _start;
    private T _end;
    private Easing _easing = Easing.OutQuad;
    private Curve? _curve;

    internal ValueTween(
        Behaviour? target,
        Func<T> get,
        Action<T> set,
        Func<T, T> goal,
        float seconds,
        Func<T, T, float, T> blend
    )
        : base(target) => (_get, _set, _goal, _blend, Duration) = (get, set, goal, blend, Math.Max(0, seconds));

    public override float Duration { get; }

    public ValueTween<T> Eased(Easing easing)
    {
        (_easing, _curve) = (easing, null);
        return this;
    }

    public ValueTween<T> Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <param name="setNow">Whether the value jumps to the start at once, or only when the tween's turn comes.</param>
    public ValueTween<T> From(T start, bool setNow = true)
    {
        _givenStart = start;
        if (setNow)
            _set(start);
        return this;
    }

    /// <summary>Turns the tween round: the value jumps to the goal and returns to what it is now.</summary>
    public ValueTween<T> Reversed()
    {
        var current = _get();
        var start = _goal(current);
        _goal = _ => current;
        return From(start);
    }

    private protected override void Begin()
    {
        _start = _givenStart ?? _get();
        _end = _goal(_start);
    }

    private protected override void Apply(float time, bool backwards)
    {
        var t =
            Duration > 0 ? Numbers.Clamp01(time / Duration)
            : backwards ? 0
            : 1;
        var progress = _curve?.At(t) ?? _easing.At(t);
        _set(_blend(_start, _end, progress + Increments));
    }
}
