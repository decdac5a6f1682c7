using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;

namespace Quillery.DailyChallenge.Transitions;

/// <summary>The day has ended during play: a toast says so, and the end screen offers only the way out.</summary>
internal sealed class ForcedCompletedChallengeTransition : DefaultTransition
{
    private readonly IToastMessageView _timesUpToastView;

    public ForcedCompletedChallengeTransition(TransitionStage stage, IToastMessageView timesUpToastView)
        : base(stage)
    {
        _timesUpToastView = timesUpToastView;
        timesUpToastView.SetText(Localized("WordChallenge_TimesUp"));
    }

    protected override Task PlayPrelude(CancellationToken cancellation)
    {
        // An end screen that is already up would go on offering lives for a day that is over.
        Surfaces.EndScreen.ForceDisable();
        return _timesUpToastView.AppearAndFadeOut(cancellation);
    }

    protected override void FillEndScreen(ScorePoco score) =>
        Surfaces.EndScreen.ForceCompleted(score.AmountWordsDiscovered, score.TargetWords);
}
