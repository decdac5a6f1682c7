/*
 * Hands the command line to the subcommand that it names, and makes that command's result the exit
 * status of the process.
 */
using System.CommandLine;
using Quillery.Playtest.Bench;
using Quillery.Playtest.Exhibition;
using Quillery.Playtest.Scripts;
using Quillery.Playtest.Soak;

var root = new RootCommand("Plays Quillery without a window.")
{
    PlayCommand.Create(),
    GalleryCommand.Create(),
    SoakCommand.Create(),
    BenchCommand.Create(),
    BareWindow.CreateCommand(),
    ReturningPlayer.CreateCommand(),
};

return root.Parse(args).Invoke();
