using Quillery.Challenges.Configs;
using Quillery.Challenges.Rewards;

namespace Quillery.Challenges;

// A stage's chest falls due as a level is completed, is claimed in the reward popup, and only then are the points
// that earned it finalised.
internal abstract partial class Challenge
{
    private ChestChallengeRewardPresenter? _rewardPresenter;

    /// <summary>A chest has been earned and not yet claimed.</summary>
    public bool HasUnreleasedReward { get; protected set; }

    /// <summary>The reward popup is open for this challenge.</summary>
    public bool IsRewardOnShow { get; set; }

    /// <summary>A chest has been paid for points that are not yet finalised.</summary>
    protected bool IsRewardClaimed { get; private set; }

    /// <summary>The stage that the finalised points are working towards, whose chest is the next to be paid.</summary>
    protected abstract ChallengeStage? CurrentStage { get; }

    public IReadOnlyDictionary<string, int>? GetRewards() => CurrentStage?.GetRewardsById();

    /// <summary>Pays the chest that is due, if one is.</summary>
    public void TakeAward()
    {
        if (!HasUnreleasedReward)
            return;
        // Crediting saves the game, and that save must already know that the chest is paid.
        (HasUnreleasedReward, IsRewardClaimed) = (false, true);
        if (GetRewards() is { } rewards)
            Host.ChangeConsumableResourcesAmountBy(rewards);
    }

    public void IncrementProgress()
    {
        FinalizePoints();
        IsRewardClaimed = false;
    }

    protected abstract void FinalizePoints();

    /// <summary>Makes the shared reward popup answer for this challenge. A kind awaits it in its warm-up.</summary>
    protected Task WarmUpRewardPopup()
    {
        var model = new ChestChallengeRewardModel(() => CurrentStage, TakeAward, Host);
        _rewardPresenter = new ChestChallengeRewardPresenter(Id, model, Host);
        return _rewardPresenter.Init();
    }
}
