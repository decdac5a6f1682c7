/*
 * Defines the game's command-line options and turns a parsed command line into a GameOptions
 * record. A command first gets the options through AddTo; after parsing, Read looks the values up
 * by the same static Option objects. ParseServer and ParseSize run during parsing and report bad
 * input as errors on the argument instead of throwing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Quillery.Offline;

/// <summary>How the game was asked to run.</summary>
public sealed record GameOptions
{
    /// <summary>Null leaves the choice to the host.</summary>
    public string? DataDir { get; init; }

    public bool AllFeatures { get; init; }

    public bool Dev { get; init; }

    public bool Offline { get; init; }

    /// <summary>A real daily challenge server in place of the local one.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// Null when no size was asked for. A size read from the command line has both sides within
    /// SmallestSide and LargestSide.
    /// </summary>
    public (int Width, int Height)? Size { get; init; }
}

/// <summary>The command-line options that the window and the playtest driver share.</summary>
public static class GameCommandLine
{
    /// <summary>
    /// Must stay above 0, because ParseSize turns a side that is no number into 0 and relies on
    /// this limit to refuse it.
    /// </summary>
    private const int SmallestSide = 120;
    private const int LargestSide = 8192;

    private static readonly Option<string> DataDir = new("--data-dir")
    {
        Description = "Saves, preferences and log.",
        HelpName = "DIR",
    };
    private static readonly Option<bool> AllFeatures = new("--all-features")
    {
        Description = "Also turn on the features that ship switched off.",
    };
    private static readonly Option<bool> Dev = new("--dev") { Description = "Run as a development build." };
    private static readonly Option<bool> Offline = new("--offline") { Description = "Report no connection." };
    private static readonly Option<Uri?> Server = new("--server")
    {
        Description = "A real daily challenge server in place of the local one.",
        HelpName = "URL",
        CustomParser = ParseServer,
    };
    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "Window size, in the display's units.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    /// <summary>The window size alone, for commands that take no other game option.</summary>
    public static Option<(int, int)?> WindowSize => Size;

    public static void AddTo(Command command)
    {
        foreach (var option in new Option[] { DataDir, AllFeatures, Dev, Offline, Server, Size })
            command.Add(option);
    }

    /// <summary>
    /// An option left off the command line reads as null or false here.
    /// </summary>
    public static GameOptions Read(ParseResult parsed) =>
        new()
        {
            DataDir = parsed.GetValue(DataDir),
            AllFeatures = parsed.GetValue(AllFeatures),
            Dev = parsed.GetValue(Dev),
            Offline = parsed.GetValue(Offline),
            Server = parsed.GetValue(Server),
            Size = parsed.GetValue(Size),
        };

    /// <summary>
    /// The scheme check is needed besides the absolute one, since a file address is absolute too
    /// and would otherwise pass.
    /// </summary>
    private static Uri? ParseServer(ArgumentResult argument)
    {
        if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url;
        argument.AddError("--server takes an http or https address.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var sides = argument
            .Tokens[0]
            .Value.Split('x', 'X')
            .Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        // The pattern also demands exactly two sides: 540x960 gives [540, 960] and passes,
        // 540x960x2 fails on length, and 540xabc becomes [540, 0] and fails on range.
        if (
            sides.ToArray()
            is [>= SmallestSide and <= LargestSide and var width, >= SmallestSide and <= LargestSide and var height]
        )
            return (width, height);
        argument.AddError($"--size takes a size such as 540x960, each side from {SmallestSide} to {LargestSide}.");
        return null;
    }
}
