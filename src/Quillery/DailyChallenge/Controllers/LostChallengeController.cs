/*
 * Reacts to the loss of all lives by stopping the connection monitoring and performing a
 * transition to the losing screen. Which transition that is depends on whether the player has seen
 * the first-time explanation, and the field that holds it can change during the controller's life.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Transitions;
using Quillery.DailyChallenge.Tutorial;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Ends play when the last life is lost, with an explanation the first time.</summary>
internal sealed class LostChallengeController : IDisposable
{
    private readonly ILivesModel _livesModel;
    private readonly IConnectionWindowPresenter _connectionWindow;
    private ITransition _loseTransition;

    public LostChallengeController(
        ITransitionFactory transitionFactory,
        ITutorialModel tutorialModel,
        ILivesModel livesModel,
        IConnectionWindowPresenter connectionWindowPresenter
    )
    {
        (_livesModel, _connectionWindow) = (livesModel, connectionWindowPresenter);
        // Read once, at construction; later changes reach this controller only through the handler
        // below.
        if (tutorialModel.HasShownFirstTimeLosingFeedback())
            _loseTransition = transitionFactory.Create(TransitionType.Default);
        else
        {
            _loseTransition = transitionFactory.Create(TransitionType.FTUELosing);
            // Swaps the field when the explanation has finished, so a second loss in the same
            // visit gets the default transition.
            _loseTransition.OnTransitionFinished += () =>
                _loseTransition = transitionFactory.Create(TransitionType.Default);
        }
        livesModel.AllLivesLost += TransitionToLoseScreen;
    }

    public void Dispose() => _livesModel.AllLivesLost -= TransitionToLoseScreen;

    private void TransitionToLoseScreen()
    {
        _connectionWindow.StopMonitoring();
        _loseTransition.Perform().Forget();
    }
}
