/*
 * Checks three helpers that run steps in order: a blocking queue, a task sequence and a state
 * machine. In each, a step ends only when its callback is called, so the tests keep that callback
 * and call it later to look at the state in between. The order of events is read from the app's
 * log.
 */
using Quillery.Utilities.Sequencing;
using Quillery.Utilities.StateMachines;

namespace Quillery.Tests.Utilities;

public sealed class SequencingTests : IDisposable
{
    private readonly TestApp _app = new();

    private string Logged => string.Join(", ", _app.Logged);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_queue_runs_one_task_at_a_time_and_is_empty_only_when_every_token_is_spent()
    {
        var queue = new BlockingQueue();
        queue.TaskStart += (_, id) => Log.Info($"start {id}");
        queue.TaskComplete += (_, id) => Log.Info($"end {id}");
        queue.IsNowEmpty += _ => Log.Info("empty");
        // All tokens are taken first, because an unspent one keeps the queue from reporting that
        // it is empty; that is why "empty" waits for c.
        var (a, b, c) = (queue.GetToken(), queue.GetToken(), queue.GetToken());
        TaskHandler? held = null;

        a.UseLater("a", handler => held = handler);
        // The first task is still held, so b is put off and starts as soon as the handler is
        // released.
        b.UseNow("b");
        // A token counts once; a second use is ignored, as is the second Release below.
        b.UseNow("again");
        held!.Release();
        held.Release();
        c.UseNow("c");

        Assert.Equal("start a, waiting for a to finish, end a, start b, end b, start c, end c, empty", Logged);
    }

    [Fact]
    public void A_manual_queue_waits_for_its_start()
    {
        var queue = new BlockingQueue { IsManualStart = true };
        var hasRun = false;

        queue.GetToken().UseLater("a", _ => hasRun = true);
        Assert.False(hasRun);
        queue.ManualStart();
        Assert.True(hasRun);
    }

    [Fact]
    public void A_sequence_reports_its_progress_and_completes_once()
    {
        var sequence = new TaskSequence(success => Log.Info($"complete {success}"));
        sequence.SequenceFinish += (_, _) => Log.Info("finish");
        TaskHandler? held = null;
        sequence.Append(handler => handler.Release());
        sequence.Append(handler => held = handler);

        sequence.Start();
        // The first step releases itself during Start and the second is held, so one of two is
        // done.
        Assert.Equal(0.5f, sequence.Progress);
        held!.Release();
        // Starting a finished sequence raises SequenceFinish again but does not repeat the
        // completion callback.
        sequence.Start();

        Assert.Equal("complete True, finish, finish", Logged);
    }

    [Fact]
    public void A_state_changes_only_when_its_last_step_proceeds_and_only_along_a_transition()
    {
        var machine = new StateMachine();
        Action? proceed = null;
        machine.AddState("menu");
        // With its own onEnter, this state is entered only when next is called. States without
        // handlers log the step and go straight on.
        machine.AddState("game", onEnter: next => proceed = next);
        // A new machine is in the state "none", so the first move needs a transition from there.
        machine.AddTransition("none", "menu");
        machine.AddTransition("menu", "game");
        machine.AddTransition("game", "menu");

        machine.TransitTo("menu");
        machine.TransitTo("game");
        Assert.Equal("menu", machine.GetCurrentState());
        proceed!();
        Assert.Equal("game", machine.GetCurrentState());
        Assert.Equal("^^^ none menu, ^^^ OnEnter: menu, ^^^ OnLeave: menu, ^^^ menu game", Logged);

        // Removing a state also removes the transitions that touch it, and moving to it then
        // throws.
        machine.RemoveState("menu");
        Assert.False(machine.HasTransition("menu", "game"));
        Assert.Throws<KeyNotFoundException>(() => machine.TransitTo("menu"));
    }
}
