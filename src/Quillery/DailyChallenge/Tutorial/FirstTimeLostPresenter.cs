using Quillery.DailyChallenge.PopUps;
using Quillery.DailyChallenge.Views;
using Quillery.Ui.PopUpStack;

namespace Quillery.DailyChallenge.Tutorial;

/// <summary>Explains the first time that the lives run out.</summary>
internal interface IFirstTimeLostPresenter
{
    /// <summary>Ends when the player has read it; at once if they have had it before.</summary>
    Task ShowFirstTimeLost(CancellationToken cancellation);
}

/// <inheritdoc cref="IFirstTimeLostPresenter"/>
internal sealed class FirstTimeLostPresenter(ITutorialModel tutorialModel, DimmedPopUps popUps)
    : IFirstTimeLostPresenter
{
    public Task ShowFirstTimeLost(CancellationToken cancellation)
    {
        if (tutorialModel.HasShownFirstTimeLosingFeedback())
            return Task.CompletedTask;

        tutorialModel.SetFTUEFirstTimeLosingCompleted();
        var content = new PopUpConfiguration(
            Sprite: ChallengeLook.BrokenHeart,
            Text: Localized("WordChallenge_OutOfAttempts"),
            AcknowledgeButtonText: Localized("WordChallenge_OK")
        );
        return popUps.ShowUntil(new(), WordChallengePopUpRegistry.FtueLoseFirstTime, content, cancellation);
    }
}
