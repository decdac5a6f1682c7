using Quillery.Play.Board;

namespace Quillery.Mechanics.Butterflies;

/// <summary>Makes the butterflies that sit on the board.</summary>
internal interface IButterflyFactory
{
    /// <summary>Puts a butterfly of any kind on the cell.</summary>
    ButterflyView ProduceRandom(WordBoardCell cell);
}

/// <summary>The kinds of butterfly, each named after its wings. There must be at least one.</summary>
internal sealed record ButterflyReferenceConfig(IReadOnlyList<string> Butterflies)
{
    public static ButterflyReferenceConfig Shipped { get; } = new(["monarch", "azure", "rose", "violet"]);

    /// <summary>The butterfly that stands for them all.</summary>
    public static Sprite Icon => Sprite.Load("sprites/butterflies/icon");
}

/// <summary>Picks each butterfly from the configured kinds.</summary>
internal sealed class ButterflyFactory(ButterflyReferenceConfig config) : IButterflyFactory
{
    public ButterflyView ProduceRandom(WordBoardCell cell) =>
        cell.Add(new ButterflyView(config.Butterflies[App.Random.Next(config.Butterflies.Count)]).Stretched());
}
