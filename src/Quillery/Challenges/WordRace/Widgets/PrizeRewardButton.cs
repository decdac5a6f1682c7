using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>The cup on the race's popup, which tells what the winner gets.</summary>
internal sealed class PrizeRewardButton : Node
{
    private const float ButtonWidth = 160;
    private const float ButtonHeight = 168;
    private const float CupSize = 124;

    /// <summary>The cup stands a little above the middle, clear of the tag across the button's foot.</summary>
    private const float CupY = 8;
    private const float TagDrop = 18;
    private const float TagHeight = 56;

    /// <summary>The prize's rewards show in a bubble under the button.</summary>
    private const float BubbleY = -126;

    private readonly RewardInfoPanel _rewardInfo = new RewardInfoPanel(isAbove: false).At(0, BubbleY);
    private string _rewardId = "";

    public PrizeRewardButton() =>
        Add(
            Kit.Pressable(Styles.Slab(Palette.Indigo, radius: 40), () => OnPrizeRewardButtonClicked?.Invoke(_rewardId))
                .Named("race prize")
                .Sized(ButtonWidth, ButtonHeight)
                .Showing(
                    Kit.Icon(RaceArt.Cup, CupSize).At(0, CupY),
                    Kit.Tag(Localized("WordRace_Prize"), height: TagHeight).At(Anchor.Bottom, 0, -TagDrop)
                ),
            _rewardInfo
        );

    public event Action<string>? OnPrizeRewardButtonClicked;

    public void Init(WordRaceStageRewardData prize)
    {
        _rewardId = prize.Id;
        _rewardInfo.Init(prize.Rewards);
    }

    public void SetActiveRewardInfo(bool isActive) => _rewardInfo.SetShown(isActive);
}
