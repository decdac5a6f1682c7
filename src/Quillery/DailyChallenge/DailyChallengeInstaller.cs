/*
 * Wires the daily challenge into the game in two separate steps: BindDailyWordChallenge puts its
 * services into the container, and RegisterTemplates adds its screen, test scene and menu button
 * to the shared registries.
 */
using Quillery.DailyChallenge.Demo;
using Quillery.DailyChallenge.Menu;
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Screens;
using Quillery.DailyChallenge.Sources;
using Quillery.DailyChallenge.Storage;
using Quillery.DailyChallenge.Timezones;
using Quillery.Menus.Home;
using Quillery.Ui.Screens;

namespace Quillery.DailyChallenge;

/// <summary>Binds what the challenge needs to get its first level. The initializer binds the rest once it has one.</summary>
internal static class DailyChallengeInstaller
{
    /// <summary>Also the number of slots on the board.</summary>
    public const int MaxTargetWords = 30;

    public static void BindDailyWordChallenge(this Container container)
    {
        // One timezone service and one storage serve both the bindings and the level providers, so
        // all of them work on the same instances.
        var timezone = new TimezoneService();
        var storage = new ChallengeDataStorageService();
        var server = new LevelDataProvider(new DailyChallengeInteractor(timezone), MaxTargetWords);

        container.Bind<ITimezoneService>().FromInstance(timezone);
        container.Bind<ChallengeDataStorageService>().FromInstance(storage);
        // Consumers get the proxy, which wraps the server provider; the server provider itself is
        // not bound.
        container
            .Bind<ILevelDataProvider>()
            .FromInstance(new ProxyLevelDataProvider(server, storage, MaxTargetWords, timezone));
        container.Bind<DailyWordChallengeInitializer>().AtStart();
    }

    public static void RegisterTemplates()
    {
        // Registers a factory, so the screen is built only when it is asked for.
        ScreenLibrary.Entries[Consts.Screens.DailyChallenge] = () => new DailyWordChallengeScreen();
        Assets.Register(NetworkingTestScene.Address, () => new NetworkingTestScene());
        MainScreenButtons.Add(main => new DailyWordChallengeBinder(main.DailyChallengeSlot));
    }
}
