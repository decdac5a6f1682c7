/*
 * Defines the gallery command and runs it: the parsed arguments make a Gallery, its rooms are
 * visited, the contact sheets are drawn, and the faults are printed. The rooms must come first,
 * because the sheets are put together from the picture files named in the gallery's list.
 */
using System.CommandLine;
using Quillery.Offline;

namespace Quillery.Playtest.Exhibition;

/// <summary>Draws every view to a folder of pictures, and fails on anything missing or overflowing.</summary>
internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the pictures go." };
        var language = new Option<string>("--lang")
        {
            Description = "The language to draw in.",
            HelpName = "CODE",
            DefaultValueFactory = _ => "en",
        };
        var only = new Option<string>("--only")
        {
            Description = "Draw only the rooms whose name contains this.",
            HelpName = "NAME",
        };
        var command = new Command("gallery", "Draws every screen, popup and window to a PNG.")
        {
            folder,
            language,
            only,
            GameCommandLine.WindowSize,
        };
        // What Run returns becomes the exit code. Without --only the text is empty, which every
        // room's name contains, so all are drawn.
        command.SetAction(parsed =>
            Run(
                new Gallery(
                    parsed.GetRequiredValue(folder),
                    parsed.GetRequiredValue(language),
                    parsed.GetValue(GameCommandLine.WindowSize)
                ),
                parsed.GetValue(only) ?? ""
            )
        );
        return command;
    }

    private static int Run(Gallery gallery, string only)
    {
        gallery.VisitRooms(only);
        gallery.DrawContactSheets();

        foreach (var fault in gallery.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"{gallery.Pictures.Count} pictures in {gallery.Folder}, {gallery.Faults.Count} faults");
        // No pictures at all is a failure too, so an --only that matches no room does not pass as
        // a clean run.
        return gallery.Faults.Count == 0 && gallery.Pictures.Count > 0 ? 0 : 1;
    }
}
