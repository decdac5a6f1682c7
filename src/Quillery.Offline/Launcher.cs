using Quillery.Shell;

namespace Quillery.Offline;

/// <summary>Starts the engine, the stand-ins and the game, in that order. The host then runs frames and stops the engine.</summary>
public static class Launcher
{
    /// <param name="host">The host's side of the settings, including whether it is connected.</param>
    public static void Start(GameOptions options, AppSettings host)
    {
        App.Start(host with { AllFeatures = options.AllFeatures, IsDevelopment = options.Dev });
        WarmUp.DecodeCurtain();
        StandIns.Install();
        StandIns.ServeDailyChallenge(options.Server);
        StandIns.DrawAdsInGame();
        QuilleryGame.Boot();
    }
}
