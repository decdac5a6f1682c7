using Quillery.DailyChallenge.Ending;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;
using Quillery.DailyChallenge.Words;
using Quillery.Play.Wheel;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Sets up a visit to the screen. Words are judged once it has ended.</summary>
internal interface IInitializationController
{
    Task Initialize(string letters);
}

/// <summary>Takes the day up where it was left: in play, or at the end screen with a video for new lives.</summary>
internal sealed class DefaultInitializationController(
    IScoreModel scoreModel,
    LetterWheelView letterWheelView,
    IWordsBoardPresenter wordsBoardPresenter,
    ILivesModel livesModel,
    IKeepPlayingAdService keepPlayingAdService,
    IGameZonePresenter gameZonePresenter,
    IEndScreenPresenter endScreenPresenter
) : IInitializationController
{
    public Task Initialize(string letters)
    {
        var score = scoreModel.GetScoreData();
        letterWheelView.LetterWheel.Setup(letters, ChallengeLook.WheelColor);
        wordsBoardPresenter.Initialize(score.WordsDiscovered);

        if (livesModel.AreLivesLeft())
        {
            gameZonePresenter.ForceEnable();
            gameZonePresenter.Unlock();
            endScreenPresenter.ForceDisable();
        }
        else
        {
            // The end screen goes up first, since it is what a skipped video returns to.
            gameZonePresenter.Disable().Forget();
            endScreenPresenter.ConfigureEndScreen(score.AmountWordsDiscovered, score.TargetWords);
            endScreenPresenter.Enable().Forget();
            keepPlayingAdService.ShowAd().Forget();
        }
        return Task.CompletedTask;
    }
}
