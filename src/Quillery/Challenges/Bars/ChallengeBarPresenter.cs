/*
 * Wires a bar's model and view together: the model's events call the view's badge methods, and
 * clicks go back to the model. The wiring lasts from construction to Dispose, which leaves the
 * model and the view themselves undisposed. The derived presenter adds one more link, from a
 * finished badge animation to the model.
 */
namespace Quillery.Challenges.Bars;

/// <summary>Binds a bar of badges to its model.</summary>
internal class ChallengeBarPresenter : IDisposable
{
    private readonly ChallengeBarModel _model;
    private readonly ChallengeBarView _view;

    public ChallengeBarPresenter(ChallengeBarModel model, ChallengeBarView view)
    {
        (_model, _view) = (model, view);
        model.AddChallengeBadge += view.AddChallengeBadge;
        // Completion, expiry and reset share one handler. It does nothing for a badge that is
        // already parked, so a second of these events has no effect.
        model.ChallengeComplete += view.RemoveChallengeBadge;
        model.ChallengeTimeExpire += view.RemoveChallengeBadge;
        model.ChallengeTimeUpdate += view.UpdateChallengeTime;
        model.ChallengeProgressUpdate += view.UpdateChallengeProgress;
        model.ResetChallenges += view.RemoveChallengeBadge;
        view.BadgeClick += model.BadgeClick;
    }

    public virtual void Dispose()
    {
        // A handler added in the constructor needs its counterpart here. Delegates with the same
        // target and method are equal, so these new ones remove the earlier ones.
        _model.AddChallengeBadge -= _view.AddChallengeBadge;
        _model.ChallengeComplete -= _view.RemoveChallengeBadge;
        _model.ChallengeTimeExpire -= _view.RemoveChallengeBadge;
        _model.ChallengeTimeUpdate -= _view.UpdateChallengeTime;
        _model.ChallengeProgressUpdate -= _view.UpdateChallengeProgress;
        _model.ResetChallenges -= _view.RemoveChallengeBadge;
        _view.BadgeClick -= _model.BadgeClick;
    }
}

/// <summary>Also tells the model when a badge has shown the level's points.</summary>
internal sealed class LevelCompletePopupChallengeBarPresenter : ChallengeBarPresenter
{
    /// <summary>
    /// The base class's fields are private, and its view type has no ProgressBarAnimationComplete,
    /// so both objects are kept here again.
    /// </summary>
    private readonly ChallengeBarModel _model;
    private readonly LevelCompletePopupChallengeBarView _view;

    public LevelCompletePopupChallengeBarPresenter(ChallengeBarModel model, LevelCompletePopupChallengeBarView view)
        : base(model, view)
    {
        (_model, _view) = (model, view);
        view.ProgressBarAnimationComplete += model.OnProgressBarAnimationComplete;
    }

    public override void Dispose()
    {
        base.Dispose();
        _view.ProgressBarAnimationComplete -= _model.OnProgressBarAnimationComplete;
    }
}
