using Quillery.DailyChallenge.Ending;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;

namespace Quillery.DailyChallenge.Transitions;

/// <summary>A sequence that leads from play to the end screen. It can be performed again.</summary>
internal interface ITransition
{
    event Action? OnTransitionFinished;

    Task Perform();
}

/// <summary>What every transition of a screen works on.</summary>
/// <param name="Running">Shared, so that a transition ends when another begins or the player leaves.</param>
internal sealed record TransitionStage(
    IScoreModel ScoreModel,
    IGameZonePresenter GameZone,
    IEndScreenPresenter EndScreen,
    CancellationSlot Running
);

/// <summary>Fades the game zone out and the end screen in. A subclass plays something first.</summary>
internal class DefaultTransition(TransitionStage stage) : ITransition
{
    public event Action? OnTransitionFinished;

    protected TransitionStage Surfaces => stage;

    public async Task Perform()
    {
        var cancellation = stage.Running.Restart();
        // Read first: by the end of the prelude, the stored level may be the next day's.
        var score = stage.ScoreModel.GetScoreData();
        stage.GameZone.Lock();
        await PlayPrelude(cancellation);
        cancellation.ThrowIfCancellationRequested();

        stage.GameZone.Disable().Forget();
        FillEndScreen(score);
        await stage.EndScreen.Enable();
        OnTransitionFinished?.Invoke();
    }

    protected virtual Task PlayPrelude(CancellationToken cancellation) => Task.CompletedTask;

    protected virtual void FillEndScreen(ScorePoco score) =>
        stage.EndScreen.ConfigureEndScreen(score.AmountWordsDiscovered, score.TargetWords);
}
