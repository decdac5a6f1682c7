/*
 * Plays the ribbon as the prelude that DefaultTransition.Perform awaits before it swaps the game
 * zone for the end screen.
 */
using Quillery.DailyChallenge.Status;

namespace Quillery.DailyChallenge.Transitions;

/// <summary>The target is reached: the ribbon comes first.</summary>
internal sealed class CompletedChallengeTransition(TransitionStage stage, IRibbonPresenter ribbon)
    : DefaultTransition(stage)
{
    private const float RibbonSeconds = 2;

    protected override async Task PlayPrelude(CancellationToken cancellation)
    {
        try
        {
            await ribbon.AnimateShow();
            await Wait.Seconds(RibbonSeconds, cancellation);
        }
        finally
        {
            // Runs on cancellation too, so a transition cut short during the wait still takes its
            // ribbon away.
            await ribbon.AnimateHide();
        }
    }
}
