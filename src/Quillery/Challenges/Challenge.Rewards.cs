using Quillery.Challenges.Configs;
using Quillery.Challenges.Rewards;

namespace Quillery.Challenges;

// A stage's chest falls due as a level is completed and is claimed in the reward popup. A level may pass several
// stages: each claim pays the lowest chest still due and counts the points up to its threshold as finalised, so that
// the next claim pays the next chest, and a save between two claims knows which are paid. The rest of the level's
// points are finalised when the last popup closes.
internal abstract partial class Challenge
{
    private ChestChallengeRewardPresenter? _rewardPresenter;
    private int? _capacityBeforeClaims;

    /// <summary>A chest has been earned and not yet claimed.</summary>
    public bool HasUnreleasedReward { get; protected set; }

    /// <summary>The reward popup is open for this challenge.</summary>
    public bool IsRewardOnShow { get; set; }

    /// <summary>The stages that pay a chest, by the kind's points.</summary>
    public abstract StageLadder Ladder { get; }

    /// <summary>A chest has been paid for points that are not yet finalised.</summary>
    protected bool IsRewardClaimed => _capacityBeforeClaims is not null;

    protected abstract int LevelPoints { get; }

    protected abstract int UnFinalizedPoints { get; }

    /// <summary>The threshold that the finalised points are working towards.</summary>
    protected abstract int Capacity { get; }

    /// <summary>The stage that the finalised points are working towards, whose chest is the next to be paid.</summary>
    public ChallengeStage? CurrentStage => Ladder.GetStageByPoints(LevelPoints);

    /// <summary>Whether the points not yet finalised reach the next chest.</summary>
    protected bool IsRewardDue => Ladder.IsStageReached(LevelPoints, LevelPoints + UnFinalizedPoints);

    public IReadOnlyDictionary<string, int>? GetRewards() => CurrentStage?.GetRewardsById();

    /// <summary>Pays the lowest chest that is due, if one is; the next one, if any, is due at once.</summary>
    public void TakeAward()
    {
        if (!HasUnreleasedReward || CurrentStage is not { } stage)
            return;
        var rewards = stage.GetRewardsById();
        // Crediting saves the game, and that save must already know that the chest is paid.
        _capacityBeforeClaims ??= Capacity;
        SettlePoints(Math.Min(LevelPoints + UnFinalizedPoints, Ladder.ThresholdOf(stage)));
        HasUnreleasedReward = IsRewardDue;
        Host.ChangeConsumableResourcesAmountBy(rewards);
    }

    public void IncrementProgress()
    {
        FinalizePoints(_capacityBeforeClaims ?? Capacity);
        _capacityBeforeClaims = null;
    }

    /// <summary>For a kind restored with points that a paid chest kept: they stay kept until they are finalised.</summary>
    protected void ResumeClaims() => _capacityBeforeClaims ??= Capacity;

    /// <param name="oldCapacity">The capacity before the level's chests were paid.</param>
    protected abstract void FinalizePoints(int oldCapacity);

    /// <summary>Counts that many points as finalised, taking the difference from the unfinalised ones.</summary>
    protected abstract void SettlePoints(int levelPoints);

    /// <summary>Makes the shared reward popup answer for this challenge. A kind awaits it in its warm-up.</summary>
    protected Task WarmUpRewardPopup()
    {
        var model = new ChestChallengeRewardModel(() => CurrentStage, TakeAward, Host);
        _rewardPresenter = new ChestChallengeRewardPresenter(Id, model, Host);
        return _rewardPresenter.Init();
    }
}
