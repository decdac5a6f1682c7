namespace Quillery.Utilities.Extensions;

/// <summary>
/// Reorders lists and arrays. Every shuffle in the game comes down to the standard library's
/// <see cref="Random.Shuffle{T}(Span{T})"/> over <see cref="App.Random"/>, so that a seeded run repeats.
/// </summary>
internal static class CollectionExtensions
{
    /// <summary>In place.</summary>
    public static void Shuffle<T>(this T[] array) => App.Random.Shuffle(array);

    /// <summary>In place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        if (list is T[] array)
        {
            array.Shuffle();
            return;
        }

        T[] items = [.. list];
        items.Shuffle();
        for (var i = 0; i < items.Length; i++)
            list[i] = items[i];
    }

    /// <summary>Lazy: each enumeration gives another order.</summary>
    public static IEnumerable<T> InRandomOrder<T>(this IEnumerable<T> items)
    {
        T[] shuffled = [.. items];
        shuffled.Shuffle();
        foreach (var item in shuffled)
            yield return item;
    }

    public static void Swap<T>(this IList<T> list, int from, int to) => (list[to], list[from]) = (list[from], list[to]);
}
