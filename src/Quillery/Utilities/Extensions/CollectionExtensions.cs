namespace Quillery.Utilities.Extensions;

/// <summary>Reorders lists and arrays in place.</summary>
internal static class CollectionExtensions
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var remaining = list.Count; remaining > 1; remaining--)
            list.Swap(App.Random.Next(remaining), remaining - 1);
    }

    public static void Swap<T>(this IList<T> list, int from, int to) => (list[to], list[from]) = (list[from], list[to]);
}
