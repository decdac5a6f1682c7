using Quillery.Challenges.Bars;
using Quillery.Ui;

namespace Quillery.Challenges.Chest;

/// <summary>The chest challenge's badge during a level: a chest over a line that fills towards the next stage.</summary>
internal sealed class GameScreenChestChallengeButton : ChallengeWidgetBadge, IChallengeProgressBarUpdate
{
    private const float JumpDelay = 0.2f;

    private readonly ProgressBar _progressLine = Kit.ProgressBar(112, 42, onPicture: true).At(0, -42);

    public GameScreenChestChallengeButton()
    {
        Size = GameScreenChallengeBarView.BadgeSize;
        Add(
            Kit.Pressable()
                .Named("chest badge")
                .Stretched()
                .Showing(Kit.Icon(Sprites.ChestGold, 100).At(0, 20), _progressLine)
        );
    }

    public override void Init(ChallengeProgress progress, TimeSpan remainingTime)
    {
        base.Init(progress, remainingTime);
        Show(progress, progress.LevelPoints);
    }

    public void PerformUpdateProgress(ChallengeProgress progress, Action? onFinish)
    {
        _progressLine.Fill = progress.ShareOf(progress.LevelPoints);
        this.After(JumpDelay, () => Show(progress, progress.EarnedPoints)).OnComplete(() => onFinish?.Invoke());
    }

    private void Show(ChallengeProgress progress, int points)
    {
        _progressLine.Fill = progress.ShareOf(points);
        _progressLine.Label.Text = $"{points} / {progress.LevelPointsCapacity}";
    }
}
