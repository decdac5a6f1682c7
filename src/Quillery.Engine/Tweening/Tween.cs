using System.Runtime.CompilerServices;

namespace Quillery.Engine.Tweening;

/// <summary>What a looping tween does at the end of each round.</summary>
public enum LoopMode
{
    Restart,
    Yoyo,

    /// <summary>Each loop goes on from where the last ended; in a sequence, each step does.</summary>
    Incremental,
}

/// <summary>
/// An animation. It plays from the moment it is made, unless a sequence takes it over, and ends with its target.
/// Awaiting it resumes when it completes or is killed, and is cancelled when its target is destroyed first.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double _position;
    private int _loop;
    private int _shownLoop;
    private bool _hasBegun;
    private bool _hasStarted;
    private bool _hasAnnouncedStart;
    private bool _isCompleting;
    private TaskCompletionSource? _ended;

    private protected Tween(Behaviour? target)
    {
        Target = target;
        Tweens.Play(this);
    }

    /// <summary>The length of one loop, without the delay.</summary>
    public abstract float Duration { get; }

    public bool IsComplete { get; private set; }

    /// <summary>Also true of the unfinished steps of a killed sequence.</summary>
    public bool IsKilled
    {
        get => field || (!IsComplete && Owner is { IsKilled: true });
        private set;
    }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsActive => !IsComplete && !IsKilled;

    public bool IsPaused { get; set; }

    public Task Task =>
        IsActive ? (_ended ??= new()).Task
        : IsCancelled ? Task.FromCanceled(new CancellationToken(true))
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

    /// <summary>How many whole spans the incremental loops of this tween and those above it have moved on by.</summary>
    private protected int Increments =>
        (LoopMode == LoopMode.Incremental ? _loop : 0)
        + (Owner is { } owner ? ((Tween)owner).Increments : 0) * Math.Max(Loops, 1);

    /// <summary>Counts the moves of the playhead, so that a move can tell when one of its callbacks made another.</summary>
    private protected int Seeks { get; private set; }

    private bool IsCancelled =>
        !IsComplete && (Target is { IsDestroyed: true } || Owner is Tween { IsCancelled: true });

    private bool IsReturning => LoopMode == LoopMode.Yoyo && _loop % 2 == 1;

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
        if (_isCompleting)
            return;

        _isCompleting = true;
        // A callback may lengthen a sequence, which moves its end.
        for (var end = -1f; IsActive && TotalDuration > end; )
            SeekForward(end = TotalDuration);
        _isCompleting = false;
    }

    /// <summary>Plays again from the start values that it first had.</summary>
    public void Restart()
    {
        (IsKilled, IsPaused) = (false, false);
        SeekBack(0);
        Tweens.Play(this);
    }

    /// <summary>Lets go of whoever awaits a step of a killed sequence. The step stays whole for a restart.</summary>
    internal void Abandon()
    {
        OnKilled();
        ReleaseAwaiters();
    }

    internal void Advance() => SeekForward(_position + (UsesRealTime ? Time.RealDelta : Time.Delta));

    /// <summary>A tween that fails is logged and killed, and the sequence around it plays on.</summary>
    internal void SeekForward(double position)
    {
        if (Target is { IsDestroyed: true })
            Kill();
        if (!IsActive)
            return;

        try
        {
            PlayTo(position, ++Seeks);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }
    }

    /// <summary>Goes back without callbacks, for a restart or a loop of the sequence above.</summary>
    internal void SeekBack(float position)
    {
        Seeks++;
        _position = position;
        if (!_hasStarted || IsKilled || Target is { IsDestroyed: true } || position > TotalDuration)
            return;

        var time = Math.Max(0, position - StartDelay);
        (IsComplete, _hasStarted) = (false, position > 0);
        _shownLoop = _loop = Duration > 0 ? Math.Min((int)(time / Duration), Math.Max(Loops, 1) - 1) : 0;
        var intoLoop = _loop == 0 ? time : time - _loop * Duration;
        if (_hasBegun)
            Apply(IsReturning ? Duration - intoLoop : intoLoop, backwards: true);
    }

    /// <summary>False once a callback has ended the tween or moved its playhead since that seek began.</summary>
    private protected bool IsStillIn(int seek) => IsActive && Seeks == seek;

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

    private protected abstract void Apply(float time, bool backwards);

    private void PlayTo(double position, int seek)
    {
        var time = (_position = position) - StartDelay;
        if (time < -Time.Tolerance)
            return;

        _hasStarted = true;
        if (!_hasAnnouncedStart)
        {
            _hasAnnouncedStart = true;
            Guard.Raise(Started);
        }

        var isOver = Loops != Forever && time >= Duration * Loops - Time.Tolerance;
        var loop =
            isOver ? Loops - 1
            : Duration > 0 ? (int)(time / Duration)
            : 0;
        while (_loop < loop && IsStillIn(seek))
        {
            Show(Duration);
            if (!IsStillIn(seek))
                return;
            _loop++;
            Guard.Raise(LoopEnded);
        }
        if (!IsStillIn(seek))
            return;

        var shown = Duration;
        Show(isOver ? shown : (float)(time - (double)_loop * shown));
        if (IsStillIn(seek))
            Guard.Raise(Updated);
        if (!isOver || !IsStillIn(seek) || HasMoreToPlay(shown))
            return;

        IsComplete = true;
        var ended = _ended;
        _ended = null;
        Guard.Raise(LoopEnded);
        Guard.Raise(Completed);
        ended?.TrySetResult();
    }

    private void Show(float time)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }
        if (_shownLoop != _loop && LoopMode != LoopMode.Yoyo && this is Sequence)
            Apply(0, backwards: true);
        _shownLoop = _loop;
        Apply(IsReturning ? Duration - time : time, IsReturning);
    }

    private void ReleaseAwaiters()
    {
        var ended = _ended;
        _ended = null;
        if (IsCancelled)
            ended?.TrySetCanceled();
        else
            ended?.TrySetResult();
    }
}
