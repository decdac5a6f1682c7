/*
 * Keeps its steps sorted by start time and, whenever Tween moves the playhead, has Apply seek them
 * to their own local times. Adding a step reopens a completed sequence, files the step in order
 * and lengthens this sequence and those around it. Callbacks may add steps or move the playhead
 * while Apply runs, so it watches for both.
 */
namespace Quillery.Engine.Tweening;

/// <summary>A timeline of tweens and calls. Steps appended after it has completed still play, once.</summary>
public sealed class Sequence(Behaviour? target = null) : Tween(target)
{
    private readonly List<Step> _steps = [];
    private float _duration;
    private float _lastAppendedAt;
    private int _insertions;

    public override float Duration => _duration;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = _duration, tween);

    public Sequence Append(Action call) => Insert(_lastAppendedAt = _duration, call);

    /// <summary>Plays together with what was last appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Join(Action call) => Insert(_lastAppendedAt, call);

    /// <summary>Appends a pause.</summary>
    public Sequence Wait(float seconds)
    {
        // Comes before the lengthening, so that play goes on from the old end and not from the new
        // one.
        Reopen(TotalDuration);
        // This is where the pause begins, so a Join after it plays during the pause.
        _lastAppendedAt = _duration;
        Lengthen(_duration + Math.Max(0, seconds));
        return this;
    }

    public Sequence Insert(float at, Tween tween)
    {
        tween.Owner = this;
        return Add(new Step(at, tween, null), tween.TotalDuration);
    }

    public Sequence Insert(float at, Action call) => Add(new Step(at, null, call), 0);

    /// <summary>
    /// True when a callback has added length during the last move, which keeps the sequence from
    /// completing too early.
    /// </summary>
    private protected override bool HasMoreToPlay(float shownDuration) => _duration > shownDuration;

    private protected override void OnKilled()
    {
        // Goes over a copy, since an awaiter that is let go can add steps at once.
        foreach (var step in _steps.ToArray())
            step.Tween?.Abandon();
    }

    private protected override void Apply(float time, bool backwards)
    {
        if (backwards)
        {
            // Last step first, so that where several drive one property, the earliest writes last
            // and its value stands.
            for (var i = _steps.Count - 1; i >= 0; i--)
            {
                _steps[i].Tween?.SeekBack(Math.Max(0, time - _steps[i].At));
                // Calls do not run on the way back; those at or after the time become due again.
                _steps[i].HasRun &= time > _steps[i].At;
            }
            return;
        }

        var seek = Seeks;
        for (var i = 0; i < _steps.Count && IsStillIn(seek) && _steps[i].At <= time + Time.Tolerance; i++)
        {
            var (step, insertions) = (_steps[i], _insertions);
            step.Tween?.SeekForward(Math.Max(0, time - step.At));
            if (step is { Call: not null, HasRun: false })
            {
                // Set first, so that a call that moves this sequence on does not run itself again.
                step.HasRun = true;
                Guard.Raise(step.Call);
            }
            // A step filed before this one has shifted it, and the old index would play it twice.
            if (insertions != _insertions)
                i = _steps.IndexOf(step);
        }
    }

    private Sequence Add(Step step, float length)
    {
        Reopen(TotalDuration);
        // Goes behind steps of the same time, so those play in the order they were added.
        _steps.Insert(_steps.FindLastIndex(other => other.At <= step.At) + 1, step);
        _insertions++;
        Lengthen(step.At + length);
        return this;
    }

    // A sequence can be filled after it was put into another, which must then last long enough for it.
    private void Lengthen(float duration)
    {
        _duration = Math.Max(_duration, duration);
        if (Owner?._steps.Find(step => step.Tween == this) is not { } place)
            return;
        Owner.Reopen(Owner.TotalDuration);
        Owner.Lengthen(place.At + TotalDuration);
    }

    /// <summary>A tween or a call at its time in the sequence.</summary>
    private sealed class Step(float at, Tween? tween, Action? call)
    {
        public float At => at;

        public Tween? Tween => tween;

        public Action? Call => call;

        public bool HasRun { get; set; }
    }
}
