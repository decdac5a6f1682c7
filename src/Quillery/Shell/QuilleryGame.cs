using Quillery.Infrastructure.Loading;
using Quillery.Shell.Startup;
using Quillery.Ui;

namespace Quillery.Shell;

/// <summary>The game's entry point, and how far its start-up has come.</summary>
internal static class QuilleryGame
{
    private static readonly RunLocal<Container?> Project = new();
    private static readonly RunLocal<Exception?> Failure = new();
    private static readonly RunLocal<bool> Playable = new();
    private static readonly RunLocal<LoadingCurtain?> Curtain = new();

    /// <summary>The project-wide container.</summary>
    public static Container Container =>
        Project.Value ?? throw new InvalidOperationException("The game has not been booted.");

    /// <summary>Whether the curtain has lifted and the player can act.</summary>
    public static bool IsPlayable
    {
        get => Playable.Value && StartupFailure is null;
        set => Playable.Value = value;
    }

    /// <summary>What stopped start-up, if anything did.</summary>
    public static Exception? StartupFailure => Failure.Value;

    /// <summary>
    /// Puts the loading curtain on the stage before anything else of the game is made, so that the first frame shows it
    /// while the game boots behind it. <see cref="Boot"/> raises it if nobody did.
    /// </summary>
    public static void RaiseCurtain()
    {
        if (Curtain.Value is not null)
            return;
        Curtain.Value = Stage.Root.Add(new LoadingCurtain());
        Curtain.Value.Show();
    }

    public static void Boot()
    {
        try
        {
            // Until the player's own choice has been loaded.
            if (Enum.GetValues<Lang>().Any(language => language.Code() == App.SystemLanguage))
                Language = App.SystemLanguage;

            Kit.RegisterInlineSprites();
            Templates.RegisterAll();
            RaiseCurtain();
            var container = Project.Value = new Container();
            new BootstrapInstaller(container, Curtain.Value!).InstallBindings();
            container.Start();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>Lets a step of start-up run on by itself. If it fails, start-up stops and the player is told.</summary>
    public static void RunAsStartupStep(this Task step) => Watch(step).Forget();

    private static async Task Watch(Task step)
    {
        try
        {
            await step;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Fail(exception);
        }
    }

    private static void Fail(Exception exception)
    {
        Log.Error($"[Startup] The game could not start: {exception}");
        if (StartupFailure is not null)
            return;
        Failure.Value = exception;
        Stage.Root.Add(new StartupFailureView(exception));
    }
}
