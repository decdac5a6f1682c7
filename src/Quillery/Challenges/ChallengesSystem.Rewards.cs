using Quillery.Challenges.Configs;
using Quillery.Challenges.Rewards;

namespace Quillery.Challenges;

// The end of a level: the chests that are due are shown one after another, and then all points are finalised.
internal sealed partial class ChallengesSystem
{
    /// <summary>The last reward popup has closed and the points are finalised. The id is empty if none was shown.</summary>
    public event Action<string>? ChallengeRewardPopupClosed;

    public bool IsShowingRewards { get; private set; }

    public List<string> GetChallengeIdsWhereRewardExist() => _management.GetChallengesWithUnreleasedReward();

    /// <param name="badgeOffsets">Where each challenge's chest flies in from, measured from the middle of the screen.</param>
    public void TryShowChallengesReward(IReadOnlyDictionary<string, Vec2> badgeOffsets)
    {
        if (!IsShowingRewards)
            ShowRewards(badgeOffsets).Forget();
    }

    public void IncrementChallengesProgress()
    {
        _management.IncrementChallengesProgress();
        RaiseDataChange();
    }

    public void OnChallengeRewardPopupClose(string challengeId)
    {
        IncrementChallengesProgress();
        ChallengeRewardPopupClosed?.Invoke(challengeId);
    }

    // A chest is chosen by the finalised points, so none are finalised until every chest has been paid.
    private async Task ShowRewards(IReadOnlyDictionary<string, Vec2> badgeOffsets)
    {
        var ids = GetChallengeIdsWhereRewardExist();
        IsShowingRewards = true;
        try
        {
            foreach (var id in ids)
                await ShowRewards(_management.Find(id)!, badgeOffsets.GetValueOrDefault(id));
        }
        finally
        {
            IsShowingRewards = false;
        }
        OnChallengeRewardPopupClose(ids.LastOrDefault(""));
    }

    /// <summary>One popup for each chest that the level reached, lowest first.</summary>
    private async Task ShowRewards(Challenge challenge, Vec2 badgeOffset)
    {
        // A popup that closed without its claim shows no other.
        ChallengeStage? shown = null;
        while (challenge.HasUnreleasedReward && challenge.CurrentStage is { } stage && stage != shown)
        {
            shown = stage;
            await ShowReward(challenge, badgeOffset);
        }
    }

    private async Task ShowReward(Challenge challenge, Vec2 badgeOffset)
    {
        var popup = await _host.GetView(ChallengePopups.Reward);
        if (popup.Active)
            await Wait.Until(() => !popup.Active);

        var closed = new TaskCompletionSource();
        challenge.IsRewardOnShow = true;
        await _host.ShowPopup(
            ChestChallengeRewardPanel.Key,
            new ChallengeRewardInput(badgeOffset, challenge.Id),
            (_, _) => closed.SetResult()
        );
        await closed.Task;
        challenge.IsRewardOnShow = false;
    }
}
