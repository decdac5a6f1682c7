/*
 * Reacts to the first LivesUpdated event only: it unsubscribes, records the help as shown and
 * opens a pop-up with the number of attempts left. It does not ask the tutorial model whether the
 * help was shown before, so creating it is itself the decision to show it.
 */
using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Rules;
using Quillery.Ui.PopUpStack;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>Explains the first life that the player loses.</summary>
internal sealed class FirstLiveLostPresenter : IDisposable
{
    private readonly ITutorialModel _tutorialModel;
    private readonly ILivesModel _livesModel;
    private readonly DimmedPopUps _popUps;

    public FirstLiveLostPresenter(ITutorialModel tutorialModel, ILivesModel livesModel, DimmedPopUps popUps)
    {
        (_tutorialModel, _livesModel, _popUps) = (tutorialModel, livesModel, popUps);
        livesModel.LivesUpdated += ShowFirstLiveLost;
    }

    public void Dispose() => _livesModel.LivesUpdated -= ShowFirstLiveLost;

    private void ShowFirstLiveLost(int attemptsRemaining)
    {
        // Unsubscribing comes first, so a further loss cannot open the pop-up again. The owner may
        // still call Dispose later, as removing an absent handler does nothing.
        Dispose();
        _tutorialModel.SetFTUEFirstLiveLostCompleted();
        _popUps.Open(
            WordChallengePopUpRegistry.FtueLostFirstLive,
            new PopUpConfiguration(
                Text: Counted("WordChallenge_NotValid", attemptsRemaining),
                AcknowledgeButtonText: Localized("WordChallenge_Continue")
            ),
            acknowledge: () => _popUps.Close(WordChallengePopUpRegistry.FtueLostFirstLive)
        );
    }
}
