using Quillery.Challenges.Configs;

namespace Quillery.Challenges.Rewards;

/// <summary>One challenge's side of the reward popup: what is due, and its payment.</summary>
internal sealed class ChestChallengeRewardModel(Func<ChallengeStage?> getStage, Action takeAward, IChallengeHost host)
{
    public const string RewardNameLocalizationKey = "Challenge_RewardName";

    private const int CoinsInFlight = 20;

    /// <summary>The claimed coins have reached the counter.</summary>
    public event Action? RewardReceivingComplete;

    private ChallengeStage Stage => getStage() ?? throw new InvalidOperationException("No stage is left to pay.");

    public ChallengeRewardData GetRewardData() =>
        new(Stage.GetRewardsById(), Stage.StageIconId, Localized(RewardNameLocalizationKey));

    public void HandleCollectButtonClicked(Node coinSource)
    {
        host.AnimateCoins(
            Stage.GetRewardsById().GetValueOrDefault(RewardIndex.Coin),
            Enumerable.Repeat(coinSource, CoinsInFlight),
            () => RewardReceivingComplete?.Invoke(),
            randomOffset: true
        );
        takeAward();
    }
}

/// <summary>A chest and the amounts in it, by reward id.</summary>
internal sealed record ChallengeRewardData(IReadOnlyDictionary<string, int> Rewards, string IconId, Phrase RewardName);
