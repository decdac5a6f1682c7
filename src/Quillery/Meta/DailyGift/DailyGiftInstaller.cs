/*
 * Registers what the daily gift needs at start: container bindings for its services and factories,
 * and templates that create its nodes by address.
 */
namespace Quillery.Meta.DailyGift;

/// <summary>The daily gift's services and templates.</summary>
internal static class DailyGiftInstaller
{
    public static void BindDailyGiftServices(this Container container)
    {
        container.Bind<IDailyGiftService, DailyGiftService>();
        container.Bind<IDailyGiftsFactory, DailyGiftsFactory>();
        container.Bind<IRandomDailyGiftReward, RandomDailyGiftReward>();
        container.Bind<IDailyRewardFactory, DailyRewardFactory>();
    }

    public static void RegisterTemplates()
    {
        Assets.Register(nameof(DailyRewardPickGiftWindow), () => new DailyRewardPickGiftWindow());
        Assets.Register(nameof(DailyGiftButton), () => new DailyGiftButton());
        Assets.Register(TutorDailyGift.Address, () => new TutorDailyGift());
        Assets.Register(DailyGiftRewardBehaviour.Address, () => new DailyGiftRewardBehaviour());
        // Boxes are registered from the same colour list and AddressOf that DailyGiftsFactory uses
        // to request them, so a colour added there gets its template here. Each lambda keeps its
        // own colour.
        foreach (var colour in DailyGiftsFactory.Colours)
            Assets.Register(DailyGiftsFactory.AddressOf(colour), () => new DailyGiftGift(colour));
    }
}
