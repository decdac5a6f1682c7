using Quillery.Challenges;
using Quillery.Challenges.Bars;

namespace Quillery.Play.Completion;

// The challenges count the level in, and pay the chests that are due, before the popup's final steps.
internal sealed partial class LevelCompletePopup
{
    private const float BadgesSeconds = 0.4f;
    private const float RewardsDelay = 1.6f;

    private ChallengesSystem? _listenedTo;
    private ChallengeBarModel _challengeBarModel = null!;
    private LevelCompletePopupChallengeBarView _challengeBarView = null!;

    private Func<ChallengesSystem>? _getChallengesSystem;

    /// <summary>Called before <see cref="Init"/>; the popup hears from then on when a challenge's reward popup closes.</summary>
    public void SetChallengeSystem(Func<ChallengesSystem> getChallengesSystem)
    {
        _getChallengesSystem = getChallengesSystem;
        ListenTo(getChallengesSystem());
    }

    /// <summary>Whoever calls it first, a second call does nothing.</summary>
    public override void Init()
    {
        if (IsInitialized)
            return;

        base.Init();
        var challenges = GetChallengesSystem();
        ListenTo(challenges);
        _challengeBarModel = new(id => _popups.Show(id), challenges);
        _challengeBarView = new(challenges.SubscribeOnChallengeActions);
        ChallengesBarContainer.Add(_challengeBarView);
        Destroyed += new LevelCompletePopupChallengeBarPresenter(_challengeBarModel, _challengeBarView).Dispose;
        Destroyed += _challengeBarModel.Dispose;
    }

    /// <summary>The game controller's, unless whoever opens the popup hands it another.</summary>
    private ChallengesSystem GetChallengesSystem() => _getChallengesSystem?.Invoke() ?? _game.ChallengeSystem;

    private void ListenTo(ChallengesSystem? challenges)
    {
        if (challenges == _listenedTo)
            return;
        _listenedTo?.ChallengeRewardPopupClosed -= OnChallengeRewardPopupClose;
        if ((_listenedTo = challenges) is not null)
            _listenedTo.ChallengeRewardPopupClosed += OnChallengeRewardPopupClose;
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
        GetChallengesSystem().TryShowChallengesReward(_challengeBarView.GetBadgePositions(PointOf(_challengeBarView)));

    private void OnChallengeRewardPopupClose(string challengeId) => PlayFinalSteps();
}
