using Quillery.DailyChallenge.Controllers;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>One stage of the first visit. However it ends, it leaves no subscription or pop-up behind.</summary>
internal interface ITutorialStep
{
    Task PerformStep(CancellationToken cancellation);
}

/// <summary>Sets up the first visit by taking the player through the steps, which already know the letters.</summary>
internal sealed class TutorialInitializationController(ITutorialStep[] steps, CancellationToken cancellation)
    : IInitializationController
{
    public async Task Initialize(string letters)
    {
        foreach (var step in steps)
        {
            await step.PerformStep(cancellation);
            cancellation.ThrowIfCancellationRequested();
        }
    }
}
