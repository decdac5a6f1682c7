using Quillery.Challenges.Rewards;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A stage on the race's bar: its chest above, or a tick once that is collected, and its threshold below.</summary>
internal sealed class StageRewardButton : Node
{
    private const float ChestSize = 140;
    private const float ChestFoot = 26;

    private readonly RewardInfoPanel _rewardInfo = new RewardInfoPanel(isAbove: true).At(0, ChestFoot + ChestSize - 14);

    public StageRewardButton(WordRaceStageRewardData stage, float iconScale, bool hasSeparator)
    {
        StageId = stage.Id;
        _rewardInfo.Init(stage.Rewards);
        var size = ChestSize * iconScale;
        Node picture = stage.IsRewardCollected
            ? ChallengeArt.Collected(76).Docked(Anchor.Bottom, 0, 14)
            : Kit.Icon(ChallengeArt.Chest(stage.ChestSpriteId), size);
        Add(
            hasSeparator ? ChallengeArt.Notch(46) : null,
            Kit.Pressable(onClick: () => OnRewardButtonClicked?.Invoke(StageId))
                .Named(StageId)
                .Sized(size)
                .At(0, ChestFoot + size / 2)
                .Showing(picture),
            Kit.Text($"{stage.RequiredPoints}", 40, color: Palette.SoftInk).At(0, -60),
            _rewardInfo
        );
    }

    public event Action<string>? OnRewardButtonClicked;

    public string StageId { get; }

    public void SetActiveRewardInfo(bool isActive) => _rewardInfo.SetShown(isActive);
}
