/*
 * Binds the bonus gift's two services in the container and registers a maker for each of its
 * templates, every call of which builds a new node.
 */
namespace Quillery.Meta.BonusGift;

/// <summary>The bonus gift's services and templates.</summary>
internal static class BonusGiftInstaller
{
    public static void BindBonusGiftServices(this Container container)
    {
        container.Bind<IBonusGiftInfoFactory, BonusGiftInfoFactory>();
        container.Bind<IRandomBonusGiftReward, RandomBonusGiftReward>();
    }

    public static void RegisterTemplates()
    {
        Assets.Register(nameof(BonusGiftButton), () => new BonusGiftButton());
        Assets.Register(nameof(BonusGiftWindow), () => new BonusGiftWindow());
        Assets.Register(nameof(BonusGiftChanceInfoWindow), () => new BonusGiftChanceInfoWindow());
        // Uses the same constant that the row factory asks for, so both sides change together.
        Assets.Register(BonusGiftInfoRowBehaviour.Address, () => new BonusGiftInfoRowBehaviour());
    }
}
