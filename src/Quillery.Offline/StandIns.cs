using Quillery.Ads;
using Quillery.Ads.Simulator;
using Quillery.DailyChallenge.Networking;
using Quillery.Offline.Ads;
using Quillery.Offline.Analytics;
using Quillery.Offline.Config;
using Quillery.Offline.DailyChallenge;
using Quillery.Shell;
using Quorvane;

namespace Quillery.Offline;

/// <summary>Puts a local stand-in behind each outside service, so that nothing leaves the player's machine.</summary>
public static class StandIns
{
    /// <summary>Call once a run, after the engine has started and before the game boots.</summary>
    public static void Install()
    {
        OutsideServices.CloudConfig = new LocalCloudConfig();
        OutsideServices.AdMediation = new LocalAdMediation(AdsSimulatorConfig.Load());

        var journal = new EventJournal();
        OutsideServices.EventAnalytics = new LocalEventAnalytics(journal);
        OutsideServices.Attribution = new LocalAttribution(journal);
        OutsideServices.ProductAnalytics = new LocalProductAnalytics(journal);
    }

    /// <summary>Answers for the daily challenge server, unless this argument or the settings name a real one.</summary>
    public static void ServeDailyChallenge(Uri? server)
    {
        OutsideServices.Server = server;
        if (QLNetworkConstants.Instance.ProductionBaseUrl == QLNetworkConstants.LocalBaseUrl)
            OutsideServices.HttpHandler = new LocalChallengeServer();
    }

    /// <summary>Lets the game's simulator views show what the mediation stand-in puts on screen.</summary>
    public static void DrawAdsInGame() =>
        new SimulatorPresenter(
            (LocalAdMediation)OutsideServices.AdMediation,
            () => QuilleryGame.Container.Resolve<AdSimulatorUI>()
        ).Connect();
}
