using Quillery.Challenges;
using Quillery.Challenges.Bars;
using Quillery.Ui.Popups;

namespace Quillery.Play.Completion;

// The challenges count the level in, and pay the chests that are due, before the popup's final steps.
internal sealed partial class LevelCompletePopup
{
    private const float BadgesSeconds = 0.4f;
    private const float RewardsDelay = 1.6f;

    private Func<ChallengesSystem>? _getChallenges;
    private ChallengesSystem _challenges = null!;
    private ChallengeBarModel _challengeBarModel = null!;
    private LevelCompletePopupChallengeBarView _challengeBarView = null!;

    /// <summary>Where <see cref="Init"/> finds the challenges; without it, they are the game controller's.</summary>
    public void SetChallengeSystem(Func<ChallengesSystem> getChallenges) => _getChallenges = getChallenges;

    public override void Init()
    {
        base.Init();
        _challenges = _getChallenges?.Invoke() ?? GameController.Instance.ChallengesSystem;
        _challenges.ChallengeRewardPopupClosed += OnChallengeRewardPopupClose;
        _challengeBarModel = new(id => PopupManager.Instance.Show(id), _challenges);
        _challengeBarView = new(_challenges.SubscribeOnChallengeActions);
        ChallengesBarContainer.Add(_challengeBarView);
        Destroyed += new LevelCompletePopupChallengeBarPresenter(_challengeBarModel, _challengeBarView).Dispose;
        Destroyed += _challengeBarModel.Dispose;
        Destroyed += () => _challenges.ChallengeRewardPopupClosed -= OnChallengeRewardPopupClose;
    }

    private void PlayChallengeSteps()
    {
        Log.Info($"hasActiveChallenges: {_result.HasActiveChallenges}");
        Log.Info($"hasChallengesWhereRewardExist: {_result.HasChallengesWhereRewardExist}");
        if (_result.HasActiveChallenges)
            _rootSequence.Append(_challengeBarModel.OnShow).Wait(BadgesSeconds);

        if (_result.HasChallengesWhereRewardExist)
            _rootSequence.Wait(RewardsDelay).Append(ShowChallengeRewards);
        else
            PlayFinalSteps();
    }

    private void ShowChallengeRewards() =>
        _challenges.TryShowChallengesReward(_challengeBarView.GetBadgePositions(PointOf(_challengeBarView)));

    private void OnChallengeRewardPopupClose(string challengeId) => PlayFinalSteps();
}
