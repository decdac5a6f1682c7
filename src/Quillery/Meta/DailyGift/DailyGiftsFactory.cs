using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Services;

namespace Quillery.Meta.DailyGift;

/// <summary>Makes the boxes that the player picks from.</summary>
internal interface IDailyGiftsFactory
{
    /// <summary>A box under each of at most four parents, no two of the same colour.</summary>
    Task<List<DailyGiftGift>> CreateAll(IEnumerable<Node> parents);
}

/// <inheritdoc cref="IDailyGiftsFactory"/>
internal sealed class DailyGiftsFactory(IAssetProvider assets, IRandomService random) : IDailyGiftsFactory
{
    public static readonly IReadOnlyList<string> Colours = ["Green", "Pink", "Violet", "Yellow"];

    public static string AddressOf(string colour) => $"Gift {colour}";

    public async Task<List<DailyGiftGift>> CreateAll(IEnumerable<Node> parents)
    {
        List<DailyGiftGift> gifts = [];
        foreach (var (parent, colour) in parents.Zip(random.Shuffle(Colours)))
        {
            var gift = await assets.InstantiateAsync<DailyGiftGift>(AddressOf(colour), parent);
            gift.Initialize(gifts.Count);
            gifts.Add(gift);
        }
        return gifts;
    }
}
