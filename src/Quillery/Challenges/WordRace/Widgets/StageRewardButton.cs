using Quillery.Challenges.Rewards;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A stage on the race's bar: its chest above, or a tick once that is collected, and its threshold below.</summary>
internal sealed class StageRewardButton : Node
{
    private const float ChestSize = 140;
    private const float ChestFoot = 26;
    private const float TickSize = 76;
    private const float TickFoot = 14;
    private const float NotchHeight = 46;

    /// <summary>The stage's threshold hangs under the bar.</summary>
    private const float ThresholdY = -60;

    /// <summary>The bubble with the chest's rewards starts a little down the chest, so its tail points into it.</summary>
    private const float BubbleOverlap = 14;

    private readonly RewardInfoPanel _rewardInfo = new RewardInfoPanel(isAbove: true).At(
        0,
        ChestFoot + ChestSize - BubbleOverlap
    );

    public StageRewardButton(WordRaceStageRewardData stage, float iconScale, bool hasSeparator)
    {
        StageId = stage.Id;
        _rewardInfo.Init(stage.Rewards);
        var size = ChestSize * iconScale;
        Node picture = stage.IsRewardCollected
            ? ChallengeArt.Collected(TickSize).Docked(Anchor.Bottom, 0, TickFoot)
            : Kit.Icon(ChallengeArt.Chest(stage.ChestSpriteId), size);
        Add(
            hasSeparator ? ChallengeArt.Notch(NotchHeight) : null,
            Kit.Pressable(onClick: () => OnRewardButtonClicked?.Invoke(StageId))
                .Named(StageId)
                .Sized(size)
                .At(0, ChestFoot + size / 2)
                .Showing(picture),
            Kit.Text($"{stage.RequiredPoints}", 40, color: Palette.SoftInk).At(0, ThresholdY),
            _rewardInfo
        );
    }

    public event Action<string>? OnRewardButtonClicked;

    public string StageId { get; }

    public void SetActiveRewardInfo(bool isActive) => _rewardInfo.SetShown(isActive);
}
