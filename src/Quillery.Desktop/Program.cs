/*
 * Parses the arguments, runs the game and returns the exit code: 0 after an orderly quit, 1 where
 * the host refuses to run, 2 for bad usage.
 */
using System.CommandLine;
using Quillery.Desktop;
using Quillery.Offline;

const int Failure = 1;
const int BadUsage = 2;

WindowsConsole.AttachToParent();
WarmUp.LoadLibraries();

var command = new RootCommand("Quillery, a letter-wheel word puzzle game.");
GameCommandLine.AddTo(command);
command.SetAction(result => Play(GameCommandLine.Read(result)));

var parsed = command.Parse(args);
// Without a termination timeout the command-line library leaves Ctrl+C and SIGTERM to QuitSignals.
return parsed.Errors is [var error, ..]
    ? Refuse($"{error.Message} See --help.", BadUsage)
    : parsed.Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

static int Play(GameOptions options)
{
    try
    {
        DesktopHost.Run(options);
        return 0;
    }
    catch (HostException exception)
    {
        // The terminal line comes first, since the box waits for the player.
        var refusal = Refuse(exception.Message, Failure);
        RefusalBox.Show(exception.Message);
        return refusal;
    }
}

static int Refuse(string reason, int exitCode)
{
    Terminal.Say(reason);
    return exitCode;
}
