/*
 * Builds the tool's command line from one subcommand per task and runs the one that the arguments
 * name. Each Create call returns a command that carries its own options and action, so a new task
 * has to be listed here to be reachable.
 */
using System.CommandLine;
using Quillery.Content.Baking;
using Quillery.Content.Bundles;
using Quillery.Content.DailyChallenge;
using Quillery.Content.Definitions;
using Quillery.Content.Landscapes;
using Quillery.Content.Levels;
using Quillery.Content.PlaceKeys;
using Quillery.Content.Rivals;
using Quillery.Content.WordSearch;

var root = new RootCommand("Makes Quillery's levels, pictures and sounds.")
{
    AuditCommand.Create(),
    BakeCommand.Create(),
    ChallengeCommand.Create(),
    DefinitionsCommand.Create(),
    LandscapesCommand.Create(),
    LevelsCommand.Create(),
    MacBundleCommand.Create(),
    WindowsIconCommand.Create(),
    PlaceKeysCommand.Create(),
    RivalsCommand.Create(),
    SearchWordsCommand.Create(),
    StemsCommand.Create(),
};

return root.Parse(args).Invoke();
