namespace Quillery.Engine;

/// <summary>What the host, a window or a test, tells the application about its surroundings.</summary>
public sealed record AppSettings(string DataFolder)
{
    /// <summary>The platform's per-user data folder for the game.</summary>
    public static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Quillery"
        );

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes the random source, for a run that can be repeated.</summary>
    public int? Seed { get; init; }

    /// <summary>A two-letter language code.</summary>
    public string SystemLanguage { get; init; } = "en";

    public bool IsDevelopment { get; init; }

    /// <summary>Turns on the features that ship switched off.</summary>
    public bool AllFeatures { get; init; }

    public Func<bool> IsReachable { get; init; } = () => true;

    public Action<Uri> OpenLink { get; init; } = _ => { };

    /// <summary>Sees every line that goes to the log.</summary>
    public Action<LogEntry>? OnLog { get; init; }
}
