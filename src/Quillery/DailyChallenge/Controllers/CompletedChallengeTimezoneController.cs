using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Transitions;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>While it is enabled, ends play when the Eastern day does.</summary>
internal sealed class CompletedChallengeTimezoneController(
    ITransitionFactory transitionFactory,
    IConnectionWindowPresenter connectionWindowPresenter,
    ILevelDataFetchService levelDataFetchService
) : IDisposable
{
    private readonly ITransition _forcedCompleteTransition = transitionFactory.Create(
        TransitionType.ForcedCompletedChallenge
    );

    public event Action? DayEnded;

    /// <summary>Whether the day has ended since <see cref="Enable"/>, so that the wheel is no longer the stored level's.</summary>
    public bool HasDayEnded { get; private set; }

    public void Enable()
    {
        Disable();
        HasDayEnded = false;
        levelDataFetchService.OnFetchStarted += ForceCompleteChallenge;
    }

    public void Disable() => levelDataFetchService.OnFetchStarted -= ForceCompleteChallenge;

    public void Dispose() => Disable();

    private void ForceCompleteChallenge()
    {
        HasDayEnded = true;
        DayEnded?.Invoke();
        connectionWindowPresenter.StopMonitoring();
        _forcedCompleteTransition.Perform().Forget();
    }
}
