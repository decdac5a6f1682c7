using Newtonsoft.Json;
using Quillery.Ads.Controllers;
using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Services;
using Quorvane;
using Quorvane.Ads;

namespace Quillery.Ads;

/// <summary>Sets the game's ads up, once remote configuration is there.</summary>
internal interface IAdsInitializer
{
    bool IsLoaded { get; }

    void Initialize();

    /// <summary>Called once the features are up, just before the main scene loads.</summary>
    void FinalizeInitialization();
}

/// <summary>Builds the ad controller from the placements and installs it in the manager.</summary>
internal sealed class AdsInitializer(
    AdManager adManager,
    IRemoteConfigProvider remoteConfig,
    IAdsService adsService,
    TimeService timeService
) : IAdsInitializer
{
    private static readonly ConfigKey PlacementsKey = new(Consts.RemoteKeys.PlacementsConfig);

    public bool IsLoaded { get; private set; }

    public void Initialize()
    {
        var config = ReadPlacements();
        var controller = new CustomAdsPackageController(
            new PlacementsAliases(config),
            new PlacementsDashboardSimulator(timeService, config),
            adsService,
            OutsideServices.AdMediation
        );
        controller.Init();
        adManager.SetController(controller);
        // The first level asks whether its banner may show. Asking here reads the remote values that the answer rests on,
        // and readies their code, under the curtain instead of in the frame that starts the level.
        _ = controller.CanShowBanner(Placements.BannerGameBoard);
        IsLoaded = true;
    }

    // Ads are on from the moment the controller is installed, so nothing is left to do.
    public void FinalizeInitialization() { }

    private PlacementsConfig ReadPlacements()
    {
        try
        {
            return
                remoteConfig.Get<PlacementsConfig>(PlacementsKey) is { Placements.Length: > 0 } config
                && config.Placements.All(entry => entry is not null)
                ? config
                : throw new JsonException("It is no list of placements.");
        }
        catch (JsonException exception)
        {
            Log.Error(
                $"[AdsInitializer] Using the shipped placements in place of \"{PlacementsKey.Key}\": {exception.Message}"
            );
            return Resources.Json<PlacementsConfig>(Consts.RemoteKeys.Utils.PathToClientPlacementsConfig)!;
        }
    }
}
