using Quillery.DailyChallenge.Tutorial;

namespace Quillery.DailyChallenge.Transitions;

/// <summary>The player's lives have run out for the first time: a pop-up says so first.</summary>
internal sealed class FtueLostTransition(TransitionStage stage, IFirstTimeLostPresenter firstTimeLostPresenter)
    : DefaultTransition(stage)
{
    protected override Task PlayPrelude(CancellationToken cancellation) =>
        firstTimeLostPresenter.ShowFirstTimeLost(cancellation);
}
