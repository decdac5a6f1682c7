using System.CommandLine;

namespace Quillery.Content.Bundles;

/// <summary>The build step that gives the Windows program the game's icon, the one its window and the macOS bundle show.</summary>
internal static class WindowsIconCommand
{
    public static Command Create()
    {
        var file = new Argument<string>("file") { Description = "The .ico file to write." };
        var command = new Command("windows-icon", "Writes the game's icon for the Windows program.") { file };
        command.SetAction(parsed =>
        {
            var path = Path.GetFullPath(parsed.GetRequiredValue(file));
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, WindowsIcon.Of(MacBundleCommand.DrawIcon));
        });
        return command;
    }
}
