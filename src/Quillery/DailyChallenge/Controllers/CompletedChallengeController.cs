/*
 * Checks after each successful word whether the target is reached, and if so stops the connection
 * monitoring and performs the completion transition. The transition is created once, at
 * construction, and Dispose ends the listening.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Transitions;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Ends play when the target is reached.</summary>
internal sealed class CompletedChallengeController : IDisposable
{
    private readonly IScoreModel _scoreModel;
    private readonly IConnectionWindowPresenter _connectionWindow;
    private readonly ITransition _completeTransition;

    public CompletedChallengeController(
        ITransitionFactory transitionFactory,
        IScoreModel scoreModel,
        IConnectionWindowPresenter connectionWindowPresenter
    )
    {
        (_scoreModel, _connectionWindow) = (scoreModel, connectionWindowPresenter);
        _completeTransition = transitionFactory.Create(TransitionType.CompletedChallenge);
        scoreModel.WordSuccess += CheckGameCompleted;
    }

    public void Dispose() => _scoreModel.WordSuccess -= CheckGameCompleted;

    private void CheckGameCompleted(string _)
    {
        // The event fires for each right word, so most calls may stop here; the score model
        // decides, and the word itself is not needed.
        if (!_scoreModel.AllWordsFound())
            return;
        // Stopped first, because the transition is started without being awaited.
        _connectionWindow.StopMonitoring();
        _completeTransition.Perform().Forget();
    }
}
