/*
 * Tells the container what the card collections are made of, in two extension methods: one pairs
 * service interfaces with their classes, the other pairs remote keys with built-in values. Bound
 * classes ask for each other by interface, as the new card factory does for
 * ICardCollectionCardFactory, so a binding has to name the interface and not just the class.
 */
using Quillery.Infrastructure.Remote;
using Quillery.Meta.Cards.Configs;
using Quillery.Meta.Cards.Views;

namespace Quillery.Meta.Cards;

/// <summary>Binds the card collections' services and remote values.</summary>
internal static class CardCollectionsInstaller
{
    public static void BindCardCollectionsServices(this Container container)
    {
        container.Bind<ICardCollectionService, CardCollectionService>();
        container.Bind<ICardCollectionRandomizer, CardCollectionRandomizer>();
        container.Bind<ICardCollectionCardAddService, CardCollectionCardAddService>();
        container.Bind<ICardCollectionResourcesService, CardCollectionResourcesService>();
        container.Bind<ICardCollectionsFactory, CardCollectionsFactory>();
        container.Bind<ICardCollectionCardFactory, CardCollectionCardFactory>();
        container.Bind<ICardCollectionNewCardFactory, CardCollectionNewCardFactory>();
    }

    public static void BindCardCollectionsRemotes(this Container container)
    {
        // Default builds a new object on each read, so the instance handed over here is shared
        // with no later reader of Default.
        container.Configure(CardCollectionRarityConfig.Key, CardCollectionRarityConfig.Default);
        container.Configure(CardCollectionRewardsConfig.Key, CardCollectionRewardsConfig.Default);
        container.Configure(CardCollectionsLevelsConfigs.Key, CardCollectionsLevelsConfigs.Default);
        container.Configure(CardCollectionPaletteConfig.Key, CardCollectionPaletteConfig.Default);
    }
}
