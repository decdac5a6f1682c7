/*
 * Shows points against the next threshold as a fill and a text, such as "3 / 5", beginning with
 * the finalized points and jumping to the earned ones when progress is performed.
 */
using Quillery.Challenges.Bars;
using Quillery.Ui;

namespace Quillery.Challenges.Chest;

/// <summary>The chest challenge's badge during a level: a chest and a line that fills towards the next stage.</summary>
internal sealed class GameScreenChestChallengeButton() : GameScreenBadge("chest badge", Sprites.ChestGold)
{
    private const float JumpDelay = 0.2f;

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        Show(progress, progress.LevelPoints);
    }

    public override void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish)
    {
        // Sets the fill back to the finalized points, while the text waits for the jump. The
        // callback, if there is one, follows the jump.
        Bar.Fill = progress.ShareOf(progress.LevelPoints);
        this.After(JumpDelay, () => Show(progress, progress.EarnedPoints)).OnComplete(() => onFinish?.Invoke());
    }

    private void Show(ChallengeProgress progress, int points)
    {
        Bar.Fill = progress.ShareOf(points);
        Bar.Label.Text = $"{points} / {progress.LevelPointsCapacity}";
    }
}
