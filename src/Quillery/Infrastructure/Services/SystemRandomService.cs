using Quillery.Utilities.Extensions;

namespace Quillery.Infrastructure.Services;

/// <summary>Something that can be drawn by lot.</summary>
internal interface IRandomElementWithWeight
{
    int Weight { get; }
}

/// <summary>Weighted picks and random orders.</summary>
internal interface IRandomService
{
    /// <summary>An element, with a chance in proportion to its weight; none when nothing has any weight.</summary>
    T? NextWithWeight<T>(IEnumerable<T> reward)
        where T : IRandomElementWithWeight;

    /// <summary>Lazy: each enumeration gives another order.</summary>
    IEnumerable<T> Shuffle<T>(IEnumerable<T> range);
}

/// <summary>Draws from the application's one random source, so that a seeded run repeats.</summary>
internal sealed class SystemRandomService : IRandomService
{
    public T? NextWithWeight<T>(IEnumerable<T> reward)
        where T : IRandomElementWithWeight
    {
        var elements = reward.ToList();
        var drawn = App.Random.Next(elements.Sum(element => element.Weight));
        var total = 0;
        foreach (var element in elements)
        {
            total += element.Weight;
            if (drawn < total)
                return element;
        }
        return default;
    }

    public IEnumerable<T> Shuffle<T>(IEnumerable<T> range) => range.InRandomOrder();
}
