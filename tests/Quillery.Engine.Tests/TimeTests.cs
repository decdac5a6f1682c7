/*
 * Checks how waits, tweens and timers follow frames, game time, real time and the wall clock,
 * which the test host moves by hand. Scripts are started as tasks or callbacks that leave notes;
 * the test then advances the host and compares them. Each AssertNoted covers just the notes made
 * since the previous one.
 */
namespace Quillery.Engine.Tests;

public sealed class TimeTests : EngineTest
{
    [Fact]
    public void Async_code_runs_at_once_up_to_a_real_wait_and_resumes_in_the_frame_it_is_due()
    {
        Script().Forget();
        AssertNoted("begun");

        Host.Frames();
        AssertNoted("frame end-of-frame");
        // Half a second is 30 frames at 60 a second, so 29 leave the script waiting and the next
        // one resumes it.
        Host.Frames(29);
        AssertNoted("");
        Host.Frames();
        AssertNoted("waited");

        async Task Script()
        {
            // The condition already holds, so the script does not yield here and "begun" is noted
            // before any frame runs.
            await Wait.Until(() => true);
            Record("begun");
            await Wait.Frame();
            Record("frame");
            await Wait.EndOfFrame();
            Record("end-of-frame");
            await Wait.Seconds(0.5f);
            Record("waited");
        }
    }

    [Fact]
    public void Work_on_another_thread_comes_back_to_the_main_one()
    {
        Assert.Equal(Environment.CurrentManagedThreadId, Host.Finish(Script()));

        static async Task<int> Script()
        {
            await Wait.Outside(Task.Delay(5));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_forgotten_failure_is_logged_but_a_wait_cut_short_by_destruction_is_not()
    {
        var node = Staged(new Node());
        After(Wait.Frame(), Fail).Forget();
        After(node.Delay(1), Note("late")).Forget();

        node.Destroy();
        Host.Frames();

        // Only the thrown failure counts; the delay ended by the node's destruction adds no error
        // and never reaches its note.
        Assert.Single(Host.Errors);
        AssertFailuresLogged(1);
        Assert.Equal(0, Wait.PendingCount);
        AssertNoted("");
    }

    [Fact]
    public void At_a_time_scale_of_0_only_game_time_stands_still()
    {
        Time.Scale = 0;
        After(Wait.Seconds(1), Note("game")).Forget();
        Tweens.After(1, Note("tween"));
        After(Wait.RealSeconds(1), Note("real")).Forget();
        Tweens.After(1, Note("real-tween")).InRealTime();

        Host.Seconds(2);
        AssertNoted("real real-tween");

        Time.Scale = 2;
        // At double speed, half a real second makes the one game second that both waits still
        // lack.
        Host.Seconds(0.5f);
        AssertNoted("game tween");
    }

    [Fact]
    public void A_timer_rings_once_by_the_wall_clock_unless_cancelled()
    {
        Clock.After(TimeSpan.FromHours(1), Note("ring"));
        var cancelled = Clock.After(TimeSpan.FromHours(1), Note("cancelled"));
        // Running frames for a second does not bring the timer nearer; its hour passes only when
        // WallClock is advanced.
        Host.Seconds(1);
        AssertNoted("");

        cancelled.Dispose();
        Host.WallClock.Advance(TimeSpan.FromHours(1));
        Host.Frames(3);
        AssertNoted("ring");
    }

    [Fact]
    public void A_restart_leaves_nothing_running_and_repeats_the_seeded_chance()
    {
        // This first draw is the reference: the restart seeds the generator again, so the next
        // draw must equal it.
        var drawn = App.Random.Next();
        After(Wait.Frame(), Note("wait")).Forget();
        Tweens.After(0, Note("tween"));
        Staged(new Node()).Destroyed += Note("destroyed");
        App.Quitting += Note("quitting");
        Time.Scale = 0;

        Host.Restart();
        Host.Frames(2);

        AssertNoted("quitting destroyed");
        Assert.Equal((drawn, 1), (App.Random.Next(), Time.Scale));
    }

    private static async Task After(Task wait, Action act)
    {
        await wait;
        act();
    }
}
