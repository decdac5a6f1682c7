using System.Runtime.CompilerServices;

namespace Quillery.Engine.Tweening;

public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last ended.</summary>
    Incremental,
}

/// <summary>
/// An animation. It plays from the moment it is made, unless a sequence takes it over, and ends with its target.
/// Awaiting it resumes when it completes or is killed, and is cancelled when its target is destroyed.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private float _position;
    private int _loop;
    private bool _hasBegun;
    private bool _hasStarted;
    private TaskCompletionSource? _ended;

    private protected Tween(Behaviour? target)
    {
        Target = target;
        Tweens.Play(this);
    }

    /// <summary>The length of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    public bool IsComplete { get; private set; }

    public bool IsKilled { get; private set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPaused { get; set; }

    public Task Task =>
        IsActive ? (_ended ??= new()).Task
        : Target is { IsDestroyed: true } ? Task.FromCanceled(Target.Lifetime)
        : Task.CompletedTask;

    internal Behaviour? Target { get; set; }

    internal Sequence? Owner { get; set; }

    internal bool IsListed { get; set; }

    internal bool UsesRealTime { get; set; }

    internal float StartDelay { get; set; }

    internal int Loops { get; set; } = 1;

    internal LoopMode LoopMode { get; set; }

    /// <summary>The room it takes in a sequence, where an endless tween counts one loop.</summary>
    internal float TotalDuration => StartDelay + Duration * Math.Max(Loops, 1);

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? LoopEnded { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Killed { get; set; }

    public TaskAwaiter GetAwaiter() => Task.GetAwaiter();

    /// <summary>Stops where it is, without the callbacks that were still to come.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;
        IsKilled = true;
        OnKilled();
        Guard.Raise(Killed);
        ReleaseAwaiters();
    }

    /// <summary>Jumps to the end, running each remaining callback once. An endless tween is killed instead.</summary>
    public void Complete()
    {
        if (Loops == Forever)
            Kill();
        // A callback may lengthen a sequence, which moves its end.
        for (var end = -1f; IsActive && TotalDuration > end; )
            SeekForward(end = TotalDuration);
    }

    /// <summary>Plays again from the start values that it first had.</summary>
    public void Restart()
    {
        SeekBack(0);
        (IsKilled, IsPaused) = (false, false);
        Tweens.Play(this);
    }

    /// <summary>Lets go of whoever awaits a step of a killed sequence. The step stays whole for a restart.</summary>
    internal void Abandon()
    {
        OnKilled();
        ReleaseAwaiters();
    }

    internal void Advance() => SeekForward(_position + (UsesRealTime ? Time.RealDelta : Time.Delta));

    internal void SeekForward(float position)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsActive)
            return;

        var time = (_position = position) - StartDelay;
        if (time < -Time.Tolerance)
            return;
        StartOnce();

        var isOver = Loops != Forever && time >= Duration * Loops - Time.Tolerance;
        var loop =
            isOver ? Loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        while (_loop < Math.Min(loop, Loops == Forever ? loop : Loops - 1) && IsActive)
            FinishLoop();
        if (!IsActive)
            return;

        var shown = Duration;
        Show(isOver ? shown : time - _loop * shown);
        if (IsActive)
            Guard.Raise(Updated);
        if (!isOver || !IsActive || HasMoreToPlay(shown))
            return;

        IsComplete = true;
        Guard.Raise(LoopEnded);
        Guard.Raise(Completed);
        ReleaseAwaiters();
    }

    /// <summary>Goes back without callbacks, for a loop of the sequence above.</summary>
    internal void SeekBack(float position)
    {
        _position = position;
        if (!_hasStarted || Target is { IsDestroyed: true } || position > TotalDuration)
            return;

        var time = Math.Max(0, position - StartDelay);
        (IsComplete, _hasStarted) = (false, position > 0);
        _loop = Duration > 0 ? Math.Min((int)(time / Duration), Math.Max(Loops, 1) - 1) : 0;
        if (!IsKilled)
            Apply(IsReturning ? Duration - (time - _loop * Duration) : time - _loop * Duration, _loop, backwards: true);
    }

    /// <summary>Makes a completed tween play on from its end.</summary>
    private protected void Reopen(float end)
    {
        if (!IsComplete)
            return;
        (IsComplete, _position) = (false, end);
        Tweens.Play(this);
    }

    /// <summary>Called once, when it first plays, to take the start values.</summary>
    private protected virtual void Begin() { }

    private protected virtual void OnKilled() { }

    private protected virtual bool HasMoreToPlay(float shownDuration) => false;

    private protected abstract void Apply(float time, int loop, bool backwards);

    private bool IsReturning => LoopMode == LoopMode.Yoyo && _loop % 2 == 1;

    private void Show(float time) => Apply(IsReturning ? Duration - time : time, _loop, IsReturning);

    private void StartOnce()
    {
        if (_hasStarted)
            return;
        _hasStarted = true;
        if (_hasBegun)
            return;
        _hasBegun = true;
        Guard.Raise(Started);
        Begin();
    }

    private void FinishLoop()
    {
        Show(Duration);
        Guard.Raise(LoopEnded);
        _loop++;
        if (LoopMode != LoopMode.Yoyo && this is Sequence && IsActive)
            Apply(0, _loop, backwards: true);
    }

    private void ReleaseAwaiters()
    {
        var ended = _ended;
        _ended = null;
        if (Target is { IsDestroyed: true })
            ended?.TrySetCanceled();
        else
            ended?.TrySetResult();
    }
}
