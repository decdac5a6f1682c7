namespace Quillery.Ads;

/// <summary>The places in the game that ask for an ad. The numbers are the client ids of the placements configuration.</summary>
internal enum Placements
{
    InterstitialLevelCompleted = 1,
    InterstitialCheat = 2,
    RewardedFreeCoins = 3,
    RewardedFreeGift = 4,
    RewardedFreeCoinsLevelComplete = 5,
    RewardedExtraWordsDoubleReward = 6,
    RewardedWheel = 7,
    RewardedBonusGift = 8,
    RewardedCheat = 9,
    BannerGameBoard = 10,
    BannerCheat = 11,
}
