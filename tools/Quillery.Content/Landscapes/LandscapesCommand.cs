/*
 * Builds a console command that filters the planned jobs by a regular expression and hands the
 * matches to an Oven over the chosen folder, which is created if missing. The exit code is 0 when
 * Bake returns true and 1 otherwise.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using Quillery.Content.Baking;

namespace Quillery.Content.Landscapes;

/// <summary>Paints a few backgrounds into a folder, to try a change without baking them all.</summary>
internal static class LandscapesCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("folder") { Description = "Where to put the pictures." };
        var pattern = new Argument<string>("pattern") { Description = "A regular expression for their names." };
        var command = new Command("landscapes", "Paints the backgrounds whose names match.") { folder, pattern };
        command.SetAction(parsed =>
        {
            var wanted = new Regex(parsed.GetRequiredValue(pattern));
            // Matches anywhere in the full picture's file name, extension included: "lake" finds
            // "big_lake.jpg", but "lake$" doesn't.
            var jobs = LandscapeBaker.Plan().Where(job => wanted.IsMatch(Path.GetFileName(job.Outputs[0])));
            return new Oven(Directory.CreateDirectory(parsed.GetRequiredValue(folder)).FullName, Console.Out).Bake([
                .. jobs,
            ])
                ? 0
                : 1;
        });
        return command;
    }
}
