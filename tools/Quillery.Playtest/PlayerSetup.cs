using Quillery.Offline;

namespace Quillery.Playtest;

/// <summary>The machine, the moment and the files that a <see cref="Player"/> starts with.</summary>
internal sealed record PlayerSetup
{
    /// <summary>Without a data folder, the player gets a temporary one.</summary>
    public GameOptions Game { get; init; } = new();

    /// <summary>Its offset is the player's time zone.</summary>
    public DateTimeOffset Now { get; init; } = new(2026, 12, 26, 15, 0, 0, TimeSpan.Zero);

    /// <summary>In place of that fixed offset, for a zone with summer time.</summary>
    public TimeZoneInfo? Zone { get; init; }

    /// <summary>The system language.</summary>
    public string Language { get; init; } = "en";

    public int Seed { get; init; } = 1;

    /// <summary>Texts to put in the data folder before the first boot, by file name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    public Action<LogEntry>? OnLog { get; init; }

    /// <summary>Parts of errors that the game may log from the first boot on; see <see cref="Player.ExpectError"/>.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];
}
