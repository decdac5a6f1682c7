/*
 * Connects the addresses that the rest of the feature asks for with the code or pictures that
 * answer them. Register has to run before anything is requested by address; the card factory and
 * the window classes supply the keys, so both sides share one spelling. The remaining members are
 * small helpers for the views: direct sprites, a rounded frame, the mark for new cards and the
 * lookup of a reward's template address.
 */
using Quillery.Infrastructure.Loading;
using Quillery.Meta.Items;
using Quillery.Meta.StaticData;
using Quillery.Ui;
using static Quillery.Meta.Cards.Views.CardCollectionCardFactory;
using static Quillery.Meta.Cards.Views.CardCollectionsFactory;

namespace Quillery.Meta.Cards.Views;

/// <summary>The feature's templates and pictures.</summary>
internal static class CardAssets
{
    private const string Folder = "sprites/cards";
    private const string Label = AssetLabels.CardCollectionGeneral;

    public static Sprite Album => Sprite.Load($"{Folder}/album");

    public static Sprite Back => Sprite.Load($"{Folder}/back");

    public static Sprite Fan => Sprite.Load($"{Folder}/fan");

    public static Sprite Fragment => Sprite.Load($"{Folder}/fragment");

    public static Sprite Shelf => Sprite.Load($"{Folder}/shelf");

    public static void Register()
    {
        // Windows are registered under their class names, so renaming a window class changes its
        // address too.
        Assets.Register(nameof(CardCollectionsWindow), () => new CardCollectionsWindow(), Label);
        Assets.Register(nameof(CardCollectionWindow), () => new CardCollectionWindow(), Label);
        Assets.Register(nameof(CardCollectionCardWindow), () => new CardCollectionCardWindow(), Label);
        Assets.Register(CardCollectionButton.Address, () => new CardCollectionButton());
        Assets.Register(CollectionShelfKey, () => new CollectionShelf(), Label);
        Assets.Register(CollectionAvailableKey, () => new CardCollectionAvailableView(), Label);
        Assets.Register(CollectionLockedKey, () => new CardCollectionLockedView(), Label);
        Assets.Register(AvailableCardKey, () => new FaceUpCard(), Label);
        Assets.Register(LockedCardKey, () => new FaceDownCard(), Label);

        // These addresses are plain strings, and RewardViewOf returns such an address from static
        // data, so the spelling there has to match. The four cover the kinds of item in the
        // default collection rewards.
        Assets.Register("card_reward_coins", () => new Image(Sprites.CoinPile).Stretched(), Label);
        Assets.Register("card_reward_hints", () => new Image(Sprites.Bulb).Stretched(), Label);
        Assets.Register("card_reward_rockets", () => new Image(Sprites.Rocket).Stretched(), Label);
        Assets.Register("card_reward_bullseye", () => new Image(Sprites.Target).Stretched(), Label);

        // The number of stars picks the picture: TreeStar is 3, so its files are stars_3 and
        // stars_3_locked. A rarity without a case in the card factory's KeysOf makes this loop
        // throw.
        foreach (var rarity in Enum.GetValues<CardRarity>())
        {
            Assets.RegisterPicture(RarityKey(rarity), $"{Folder}/stars_{(int)rarity}", Label);
            Assets.RegisterPicture(LockedRarityKey(rarity), $"{Folder}/stars_{(int)rarity}_locked", Label);
        }
        // Each collection has a folder named after it in lower case, so Sport is looked for in
        // sprites/cards/sport. A picture's path serves as its address as well.
        var folders = Enum.GetNames<CollectionId>().Select(name => $"{Folder}/{name.ToLowerInvariant()}");
        foreach (var picture in folders.SelectMany(Resources.List))
            Assets.RegisterPicture(picture, picture, Label);
    }

    /// <summary>The address of the template that shows this reward.</summary>
    public static string RewardViewOf(this IStaticDataService staticData, StoreItemId rewardId) =>
        staticData.CardCollectionRewardView(rewardId)
        ?? throw new KeyNotFoundException($"The reward {rewardId} has no template.");

    /// <summary>A picture with rounded corners.</summary>
    public static Node Framed(Image picture, float side) =>
        new Node { ClipsChildren = true, ClipRadius = side * 0.09f }
            .Sized(side)
            .With(picture.Stretched());

    /// <summary>
    /// Makes a new, hidden mark on each call, so each view owns its own and has to switch it on.
    /// </summary>
    public static Pill NewMark() => Kit.Badge(Localized("card_collection_new"), size: 54).Rotated(-6).Inactive();
}
