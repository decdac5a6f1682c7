using Quillery.Challenges.Configs;
using Quillery.Ui;

namespace Quillery.Challenges.Rewards;

/// <summary>The pictures behind the ids in the challenges' configurations, and the marks on their bars.</summary>
internal static class ChallengeArt
{
    /// <param name="iconId">A stage's icon: "chest_wood", "chest_silver", "chest_gold" or "chest_royal".</param>
    public static Sprite Chest(string iconId) => Sprite.Load($"sprites/common/{iconId}");

    /// <summary>The lid on its way up, in frames 1 and 2.</summary>
    public static Sprite OpeningChest(string iconId, int frame) => Sprite.Load($"sprites/challenges/{iconId}_{frame}");

    public static Sprite OpenChest(string iconId) => Chest($"{iconId}_open");

    /// <summary>The tick that stands in for a chest once it has been paid.</summary>
    public static Box Collected(float size) => Kit.Tick(size);

    /// <summary>The mark of a threshold across a bar.</summary>
    public static Box Notch(float height) => new Box(Palette.Ink.WithAlpha(0.22f)).Sized(5, height);

    public static Sprite Reward(string rewardId) =>
        rewardId switch
        {
            RewardIndex.Coin => Sprites.Coin,
            RewardIndex.Bulb => Sprites.Bulb,
            RewardIndex.Rocket => Sprites.Rocket,
            RewardIndex.Target => Sprites.Target,
            _ => Sprites.GiftRed,
        };
}
