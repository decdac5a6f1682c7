/*
 * Maps each kind of ending to a transition built on the one shared stage, so performing any of
 * them cancels whichever is still running. The ribbon and the toast are handed in and reused,
 * while the transition itself is new on each call.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Status;
using Quillery.DailyChallenge.Tutorial;
using Quillery.DailyChallenge.Views;

namespace Quillery.DailyChallenge.Transitions;

/// <summary>The ways the challenge screen moves on from a round that has ended.</summary>
internal enum TransitionType
{
    FTUELosing = 0,
    Default = 1,
    CompletedChallenge = 2,
    ForcedCompletedChallenge = 3,
}

/// <summary>Makes a new transition of a kind.</summary>
internal interface ITransitionFactory
{
    ITransition Create(TransitionType transitionType);
}

/// <inheritdoc cref="ITransitionFactory"/>
internal sealed class TransitionFactory(
    ITutorialModel tutorialModel,
    TransitionStage stage,
    DimmedPopUps popUps,
    IRibbonPresenter ribbonPresenter,
    IToastMessageView timesUpToastView
) : ITransitionFactory
{
    /// <summary>
    /// Subscribe to OnTransitionFinished on the instance returned here, since the next call returns
    /// another. Creating the forced kind also sets the toast's text straight away, in its
    /// constructor. A value outside the enum throws.
    /// </summary>
    public ITransition Create(TransitionType transitionType) =>
        transitionType switch
        {
            TransitionType.FTUELosing => new FtueLostTransition(
                stage,
                new FirstTimeLostPresenter(tutorialModel, popUps)
            ),
            TransitionType.Default => new DefaultTransition(stage),
            TransitionType.CompletedChallenge => new CompletedChallengeTransition(stage, ribbonPresenter),
            TransitionType.ForcedCompletedChallenge => new ForcedCompletedChallengeTransition(stage, timesUpToastView),
            _ => throw new ArgumentOutOfRangeException(nameof(transitionType)),
        };
}
