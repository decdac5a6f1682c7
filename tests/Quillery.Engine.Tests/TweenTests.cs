/*
 * Checks tweens and sequences by advancing the host's clock and reading what they leave on one
 * shared node. Slide makes the linear one-second move from which many of the timelines are built.
 * AssertXAfter advances the clock before it compares X, so successive calls add up. Callbacks are
 * followed through notes, and each AssertNoted covers those made since the last one.
 */
namespace Quillery.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    private readonly Node _node = new();

    public TweenTests() => Staged(_node);

    [Fact]
    public void A_tween_waits_out_its_delay_then_eases_out_from_where_the_value_is()
    {
        _node.MoveXTo(200, 1).Delayed(0.5f).OnStart(Note("start")).OnComplete(Note("end"));
        Host.Seconds(0.25f);
        _node.X = 100;

        // One second has now passed, half of it delay. The move started from the 100 set meanwhile
        // and is half done; easing out gives 1 - 0.5² = 0.75 of the way, so 100 + 0.75 * 100 =
        // 175.
        AssertXAfter(0.75f, 175);
        AssertNoted("start");
        AssertXAfter(0.5f, 200);
        AssertNoted("end");
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void From_tweens_jump_to_their_start_at_once_unless_told_to_wait()
    {
        _node.FadeTo(1, 1).From(0).Delayed(1);
        _node.MoveXTo(100, 1).Reversed();
        _node.RotateTo(0, 1).From(90, setNow: false).Delayed(1);
        // From applies its start value at once even though the tween is delayed, and Reversed
        // jumps to the target to run back from it. With setNow false the rotation keeps its 0
        // until the delay is over.
        Assert.Equal((0, 100, 0), (_node.Alpha, _node.X, _node.Rotation));

        Host.Seconds(1.5f);
        // Half a second into each delayed tween the default easing has covered 0.75: alpha is 0.75
        // and rotation 90 * 0.25 = 22.5.
        AssertNear((0.75f, 22.5f), (_node.Alpha, _node.Rotation));
        Assert.Equal(0, _node.X);
    }

    [Theory]
    [InlineData(LoopMode.Restart, false, 25, 100)]
    [InlineData(LoopMode.Restart, true, 25, 100)]
    [InlineData(LoopMode.Yoyo, false, 75, 0)]
    [InlineData(LoopMode.Yoyo, true, 75, 0)]
    [InlineData(LoopMode.Incremental, false, 125, 400)]
    [InlineData(LoopMode.Incremental, true, 125, 400)]
    public void Tweens_and_sequences_loop_alike(LoopMode mode, bool inSequence, float inSecondLoop, float atEnd)
    {
        Tween tween = inSequence ? _node.Sequence().Append(Slide(100)) : Slide(100);
        tween.Looped(4, mode).OnLoop(Note("loop")).OnComplete(Note("end"));

        // A quarter into the second loop, Restart is at 25 again, Yoyo is on its way back at 100 -
        // 25 = 75, and Incremental adds to the first loop's end, 100 + 25 = 125.
        AssertXAfter(1.25f, inSecondLoop);
        AssertXAfter(2.75f, atEnd);
        // The loop callback runs at the end of the last loop too, just before completion, hence
        // four notes for four loops.
        AssertNoted("loop loop loop loop end");
    }

    [Fact]
    public void Punches_and_shakes_move_the_node_and_put_it_back()
    {
        _node.At(10, 20).ShakePosition(30, 1);
        _node.PunchScale(0.5f, 1);

        Host.Seconds(0.1f);
        AssertNear(1.5f, _node.Scale);
        Assert.True(Vec2.Distance((10, 20), _node.Position) > 20);
        Host.Seconds(1);
        // Compared exactly, without a tolerance, so the starting values must be restored and not
        // merely approached.
        Assert.Equal((new Vec2(10, 20), Vec2.One), (_node.Position, _node.Scale));
    }

    [Fact]
    public void Easings_are_continuous_from_0_to_1_and_curves_pass_through_their_keys()
    {
        foreach (var easing in Enum.GetValues<Easing>())
            for (var step = 0; step < 1000; step++)
                Assert.InRange(easing.At((step + 1) / 1000f) - easing.At(step / 1000f), -0.05f, 0.05f);
        Assert.True(Easing.OutBack.At(0.6f) > 1);

        // The middle key lies above 1, so halfway the node must overshoot to 150 without being
        // clamped to its target.
        _node.MoveXTo(100, 1).Eased(Curve.Through((0, 0), (0.5f, 1.5f), (1, 1)));
        AssertXAfter(0.5f, 150);
        AssertXAfter(0.5f, 100);
    }

    [Fact]
    public void A_sequence_appends_joins_inserts_and_nests()
    {
        var inner = new Sequence().Append(Note("inner")).Append(Slide(300));
        var outer = _node
            .Sequence()
            .Append(Slide(100))
            .Join(_node.FadeTo(0, 0.5f).OnComplete(Note("joined")))
            .Wait(1)
            .Append(inner)
            .Append(Note("last"))
            .Insert(1.5f, Note("inserted"));

        // The slide takes 0 to 1 with the fade joined at its start, the wait 1 to 2 and the inner
        // sequence 2 to 3. Insert takes an absolute time and does not lengthen anything here.
        Assert.Equal(3, outer.Duration);
        // Halfway through the inner slide, which starts from the 100 left by the first: 100 + 200
        // / 2 = 200.
        AssertXAfter(2.5f, 200);
        AssertNoted("joined inserted inner");
        AssertXAfter(0.5f, 300);
        AssertNoted("last");
        Assert.True(outer.IsComplete);
    }

    [Fact]
    public void A_sequence_lasts_for_steps_given_to_its_inner_one_later()
    {
        var inner = new Sequence();
        _node.Sequence().Append(inner).OnComplete(Note("end"));
        // These steps arrive after the inner sequence was appended, so the outer one must take its
        // length as it plays and not fix it at Append.
        inner.Append(Slide(100)).Append(Note("inner"));

        AssertXAfter(1, 100);
        AssertNoted("inner end");
    }

    [Theory]
    [InlineData(LoopMode.Restart, 50, "a b c a b c a b c")]
    [InlineData(LoopMode.Yoyo, 200, "a b c a b c")]
    public void A_looped_sequence_replays_its_nested_steps_and_calls(LoopMode mode, float inSecondLoop, string calls)
    {
        var inner = new Sequence().Append(Note("b")).Append(Slide(300));
        _node.Sequence().Append(Note("a")).Append(Slide(100)).Append(inner).Append(Note("c")).Looped(3, mode);

        // One pass lasts two seconds, to 100 and then to 300. Half a second into the second pass
        // Restart is at 50, while Yoyo runs back from 300 towards 100 and is at 200.
        AssertXAfter(2.5f, inSecondLoop);
        AssertXAfter(3.5f, 300);
        // Yoyo's backward pass makes no calls, so three loops leave only two sets of notes.
        AssertNoted(calls);
    }

    [Fact]
    public void Completing_now_runs_each_remaining_callback_once_in_order()
    {
        var inner = new Sequence().Append(Slide(300).OnComplete(Note("c"))).OnComplete(Note("d"));
        var outer = _node.Sequence().Append(Note("a")).Append(Slide(100)).Append(Note("b")).Append(inner);
        // This call adds steps while the sequence is being completed; they must still run, and
        // before the completion callback.
        outer.Append(() => outer.Wait(1).Append(Note("added"))).OnComplete(Note("end"));
        Host.Seconds(0.5f);

        outer.Complete();
        // Completing a second time must not repeat any note.
        outer.Complete();

        AssertNoted("a b c d added end");
        AssertXAfter(5, 300);
        AssertNoted("");
    }

    [Theory]
    [InlineData("start")]
    [InlineData("update")]
    [InlineData("loop")]
    public void A_tween_can_be_completed_from_its_own_callbacks(string callback)
    {
        var tween = Slide(100).Looped(3, LoopMode.Incremental).OnComplete(Note("end"));
        _ = callback switch
        {
            "start" => tween.OnStart(tween.Complete),
            "update" => tween.OnUpdate(tween.Complete),
            _ => tween.OnLoop(tween.Complete),
        };

        // The loop callback first runs at 1 second, so 1.1 covers all three cases. Completing
        // early still ends at the sum of three incremental loops, 300.
        AssertXAfter(1.1f, 300);
        AssertNoted("end");
    }

    [Fact]
    public void Killing_from_a_nested_call_stops_everything_and_releases_those_waiting()
    {
        var outer = _node.Sequence();
        var never = Slide(100);
        // The nested sequence kills its parent in its own first step, so neither its remaining
        // steps nor the parent's may run.
        outer.Wait(1).Append(new Sequence().Append(outer.Kill).Append(Note("inner")).Append(never));
        outer.Append(Note("outer")).OnComplete(Note("end")).OnKill(Note("killed"));
        var waiting = outer.Task;

        AssertXAfter(3, 0);
        AssertNoted("killed");
        // Being killed ends the tasks successfully, even for a slide that never began; destruction
        // of the target, by contrast, cancels them.
        Assert.True(waiting.IsCompletedSuccessfully && never.Task.IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1.5f, true)]
    [InlineData(3, false)]
    public void A_playing_killed_or_completed_sequence_restarts_from_its_first_values(float played, bool kill)
    {
        // The whole lasts two seconds, so the three cases restart it during the first slide,
        // killed during the second, and after completion.
        var sequence = _node.Sequence().Append(Note("a")).Append(Slide(100)).Append(Slide(300));
        Host.Seconds(played);
        if (kill)
            sequence.Kill();

        sequence.Restart();

        // The restart puts X back at once, before any frame has run.
        Assert.Equal(0, _node.X);
        AssertXAfter(0.5f, 50);
        AssertXAfter(1.5f, 300);
        AssertNoted("a a");
    }

    [Fact]
    public void A_sequence_restarted_by_its_own_call_does_not_run_on()
    {
        var sequence = _node.Sequence();
        sequence.Append(Slide(100)).Append(sequence.Restart).Append(Note("past")).OnComplete(Note("end"));

        // The sequence restarts itself at 1 and at 2 seconds, so at 2.5 it is halfway through the
        // first slide for the third time.
        AssertXAfter(2.5f, 50);
        AssertNoted("");
    }

    [Fact]
    public void An_empty_sequence_completes_and_plays_what_is_appended_later_once()
    {
        var sequence = _node.Sequence();
        Host.Finish(sequence.Task, withinSeconds: 0.1f);
        sequence.Append(Note("a"));
        Host.Seconds(1);

        sequence.Append(Slide(100)).Append(Note("b"));

        AssertXAfter(0.5f, 50);
        AssertXAfter(1, 100);
        // The first note is not repeated: steps appended after completion play on from there and
        // do not start the sequence over.
        AssertNoted("a b");
    }

    [Fact]
    public void Killing_by_target_leaves_other_targets_alone_and_can_complete()
    {
        var other = Staged(new Node());
        other.MoveXTo(100, 1).OnComplete(Note("other"));
        Slide(100).OnComplete(Note("own"));
        Host.Seconds(0.5f);

        // A plain kill leaves X at its halfway 50 and skips the callback, while complete: true
        // jumps to the target and runs it.
        _node.KillTweens();
        other.KillTweens(complete: true);

        AssertNoted("other");
        AssertXAfter(1, 50);
        Assert.Equal(100, other.X);
    }

    [Fact]
    public void Destroying_the_target_cancels_the_wait_unless_the_tween_had_finished()
    {
        var coin = Staged(new Node());
        // The coin is destroyed by its own tween's completion, so that tween counts as finished
        // and its task must not be cancelled.
        var flight = coin.MoveXTo(100, 0.25f).OnComplete(coin.Destroy).Task;
        var cut = Slide(100).OnComplete(Note("end")).Task;
        Host.Seconds(0.5f);

        _node.Destroy();

        AssertXAfter(1, 50);
        AssertNoted("");
        Assert.True(cut.IsCanceled);
        Assert.True(flight.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_failing_step_is_logged_once_and_the_sequence_plays_on()
    {
        _node.Sequence().Append(Tweens.Value(0, 1, 1, _ => Fail())).Append(Fail).Append(Note("reward"));

        Host.Seconds(1);

        AssertNoted("reward");
        // One failure comes from the value tween, which is logged once although it plays over many
        // frames, and one from the failing call.
        AssertFailuresLogged(2);
    }

    /// <summary>
    /// Linear easing makes X proportional to time, and the start is wherever X is when the slide
    /// begins, so slides appended in a row continue from each other.
    /// </summary>
    private ValueTween<float> Slide(float x) => _node.MoveXTo(x, 1).Eased(Easing.Linear);

    private void AssertXAfter(float seconds, float x)
    {
        Host.Seconds(seconds);
        Assert.Equal(x, _node.X, 0.05f);
    }
}
