namespace Quillery.Infrastructure.Windows;

/// <summary>What ended a window.</summary>
internal sealed record ViewAction(string? Value)
{
    public static ViewAction Empty { get; } = new("");

    public static ViewAction Auto { get; } = new("Auto");

    public static ViewAction Close { get; } = new("Close");
}

/// <summary>What a window completes with.</summary>
internal sealed record ViewResult(ViewAction Action)
{
    public static ViewResult Empty => new(ViewAction.Empty);
}
