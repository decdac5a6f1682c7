/*
 * Defines the place-keys command, which hands a folder to GenerateLocalizationKeys and prints what
 * it returns. Create declares the option and wires it to Run, whose return value becomes the exit
 * code.
 */
using System.CommandLine;

namespace Quillery.Content.PlaceKeys;

/// <summary>The command line of <see cref="GenerateLocalizationKeys"/>.</summary>
internal static class PlaceKeysCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = $"The folder to write {GenerateLocalizationKeys.FileName} into.",
            DefaultValueFactory = _ => AppSettings.UserDataFolder,
        };
        var command = new Command("place-keys", "Writes text entries for a list of famous places.") { folder };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(string folder)
    {
        // File and permission failures end as a one-line message on the error stream and exit code
        // 1. Other exceptions are not caught here.
        try
        {
            Console.WriteLine($"Wrote {GenerateLocalizationKeys.Generate(folder)}");
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
