using Quillery.Challenges.Configs;

namespace Quillery.Challenges.Chest;

/// <summary>Describes the chest challenge to its panel.</summary>
internal sealed class ChestChallengeController(ChestChallenge challenge)
{
    /// <summary>The player has asked what another chest holds.</summary>
    public event Action<ChallengeStage>? RewardInfoContainerChange;

    public Challenge Challenge => challenge;

    /// <summary>The panel opens on the next chest to be earned.</summary>
    public ChestChallengePanelData GetChestChallengePanelData()
    {
        var (ladder, progress) = (challenge.Ladder, challenge.GetProgress());
        return new(
            challenge.Config.ChallengeName,
            challenge.Config.ChallengeDescription,
            progress,
            ladder.Top,
            [
                .. ladder.Stages.Select(stage => new StageWidgetDisplayData(
                    stage.Id,
                    stage.StageIconId,
                    ladder.ThresholdOf(stage),
                    challenge.CanClickOnReward(stage.Id)
                )),
            ],
            ladder.GetStageByPoints(progress.LevelPoints) ?? ladder.Stages[^1],
            challenge.GetRequiredPointsToNextStage()
        );
    }

    public void OnRewardButtonClicked(string stageId)
    {
        if (challenge.CanClickOnReward(stageId))
            RewardInfoContainerChange?.Invoke(challenge.Ladder.GetStageById(stageId)!);
    }
}

/// <summary>All that the chest panel shows as it opens. The name and the description are keys of texts.</summary>
internal sealed record ChestChallengePanelData(
    string ChallengeName,
    string ChallengeDescription,
    ChestChallengeProgress Progress,
    int TotalPoints,
    IReadOnlyList<StageWidgetDisplayData> Stages,
    ChallengeStage DisplayedStage,
    int RequiredPointsToNextStage
);

/// <summary>A chest on the panel's bar. One that has been earned shows no picture.</summary>
internal sealed record StageWidgetDisplayData(string Id, string IconId, int Points, bool IsShowChestImage);
