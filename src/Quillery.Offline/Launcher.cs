using Quillery.Shell;

namespace Quillery.Offline;

/// <summary>Starts the engine, the stand-ins and the game, in that order. The host then runs frames and stops the engine.</summary>
public static class Launcher
{
    /// <param name="host">The host's side of the settings, including whether it is connected.</param>
    public static void Start(GameOptions options, AppSettings host)
    {
        Open(options, host);
        Boot(options);
    }

    /// <summary>
    /// Starts the engine and raises the curtain, and nothing else, so that a window can show it at once. <see cref="Boot"/>
    /// then starts the game behind it.
    /// </summary>
    /// <param name="host">The host's side of the settings, including whether it is connected.</param>
    public static void Open(GameOptions options, AppSettings host)
    {
        App.Start(host with { AllFeatures = options.AllFeatures, IsDevelopment = options.Dev });
        WarmUp.DecodeCurtain();
        QuilleryGame.RaiseCurtain();
    }

    /// <summary>Installs the stand-ins for the outside services and boots the game, once <see cref="Open"/> has run.</summary>
    public static void Boot(GameOptions options)
    {
        StandIns.Install();
        StandIns.ServeDailyChallenge(options.Server);
        StandIns.DrawAdsInGame();
        QuilleryGame.Boot();
    }
}
