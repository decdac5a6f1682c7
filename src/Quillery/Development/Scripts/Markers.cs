namespace Quillery.Development.Scripts;

// Components without behaviour, which only mark a node as the place of an experiment.

/// <summary>Marks a hand that is animated from outside.</summary>
internal sealed class HandAnimation : Component;

/// <summary>Marks a circle.</summary>
internal sealed class Circle : Component;

/// <summary>Marks where consent would be asked for.</summary>
internal sealed class ConsentInit : Component;

/// <summary>Marks a picture whose compression is being judged.</summary>
internal sealed class TestCompression : Component;
