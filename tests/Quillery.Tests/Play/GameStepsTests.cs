/*
 * Checks that an observer may remove and add others while GameStepsManager is raising a step to
 * it.
 */
using Quillery.Play;
using Quillery.Play.Steps;

namespace Quillery.Tests.Play;

public sealed class GameStepsTests
{
    [Fact]
    public void Observers_can_join_and_leave_while_a_step_is_raised()
    {
        var (hub, calls) = (new GameStepsManager(), "");
        var (leaver, joiner) = (new Observer(() => calls += "L"), new Observer(() => calls += "J"));
        hub.Observe(
            new Observer(() =>
            {
                calls += "A";
                hub.Forget(leaver);
                hub.Observe(joiner);
            })
        );
        hub.Observe(leaver);
        hub.Observe(new Observer(() => calls += "B"));

        // Observer implements only the pre-level step, so this call adds no letter. In the next
        // one, A removes L before its turn and adds J, which is called after B in the same pass.
        hub.PostCellGeneration.Process(null!);
        hub.PreLevelBegin.Process(null!);

        Assert.Equal("ABJ", calls);
    }

    private sealed class Observer(Action react) : IGameStepObserver, IPreLevelBeginStep
    {
        public void Process(GameController gameController) => react();
    }
}
