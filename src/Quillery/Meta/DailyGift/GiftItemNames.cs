using Quillery.Meta.Items;

namespace Quillery.Meta.DailyGift;

/// <summary>Puts the content of a gift into words.</summary>
internal static class GiftItemNames
{
    /// <summary>Such as "2 hints". Coins are a bare number, since their icon stands beside it.</summary>
    public static string Describe(StoreItemId storeItemId, int amount)
    {
        return storeItemId switch
        {
            StoreItemId.Coins => $"{amount}",
            StoreItemId.Hints => Named("currency_hint"),
            StoreItemId.Rockets => Named("currency_rocket"),
            StoreItemId.Bullseye => Named("currency_bullseye"),
            _ => throw new ArgumentOutOfRangeException(nameof(storeItemId), storeItemId, "A gift cannot hold this."),
        };

        string Named(string key) => $"{amount} {Localization.Get(key, amount)}";
    }
}
