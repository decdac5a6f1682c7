namespace Quillery.Desktop;

/// <summary>Why the game cannot run here, in one line for the player.</summary>
internal sealed class HostException(string message) : Exception(message)
{
    /// <summary>What else the system said, for the log.</summary>
    public string Details { get; init; } = "";
}
