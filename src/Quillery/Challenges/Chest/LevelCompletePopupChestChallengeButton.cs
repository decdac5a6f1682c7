using Quillery.Challenges.Bars;
using Quillery.Ui;

namespace Quillery.Challenges.Chest;

/// <summary>The chest challenge's card after a level: it counts the level in, and flashes when a chest is reached.</summary>
internal sealed class LevelCompletePopupChestChallengeButton()
    : LevelCompleteBadge("chest card", Sprites.ChestGold, Palette.Go)
{
    private const float CountSeconds = 0.8f;

    public override void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish)
    {
        var sequence = this.Sequence()
            .Append(ProgressImageFillAnimation(progress, CountSeconds))
            .Join(ChangeProgressTextAnimation(progress, CountSeconds));
        if (progress.EarnedPoints >= progress.LevelPointsCapacity)
            sequence.Append(RewardUnlockedAnimation());
        sequence.OnComplete(() => onFinish?.Invoke());
    }
}
