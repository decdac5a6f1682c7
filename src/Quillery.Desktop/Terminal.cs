namespace Quillery.Desktop;

/// <summary>What the game itself says on the console it was started from, a line at a time.</summary>
internal static class Terminal
{
    public static void Say(string line) => Console.Error.WriteLine($"Quillery: {line}");
}
