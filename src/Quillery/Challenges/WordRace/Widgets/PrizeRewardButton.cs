using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>The cup on the race's popup, which tells what the winner gets.</summary>
internal sealed class PrizeRewardButton : Node
{
    private readonly RewardInfoPanel _rewardInfo = new RewardInfoPanel(isAbove: false).At(0, -126);
    private string _rewardId = "";

    public PrizeRewardButton() =>
        Add(
            Kit.Pressable(Styles.Slab(Palette.Indigo, radius: 40), () => OnPrizeRewardButtonClicked?.Invoke(_rewardId))
                .Named("race prize")
                .Sized(160, 168)
                .Showing(
                    Kit.Icon(RaceArt.Cup, 124).At(0, 8),
                    Kit.Tag(Localized("WordRace_Prize"), 160, height: 56).At(Anchor.Bottom, 0, -18)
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
