using Quillery.Infrastructure.Remote;
using Quillery.Infrastructure.Startup;
using Quillery.Meta.StaticData;
using Quorvane;
using Quorvane.Config;

namespace Quillery.Shell.Startup;

/// <summary>Gives the engine a frame to put the curtain on the screen before the heavier steps run.</summary>
internal sealed class EngineServicesBootloader : IBootloader
{
    public Task Initialize() => Wait.Frame();
}

/// <summary>Checks that the cloud services can run. The game starts either way.</summary>
internal sealed class FirebaseBootloader : IBootloader
{
    public async Task Initialize()
    {
        var status = await OutsideServices.CloudConfig.CheckDependenciesAsync();
        if (status == DependencyStatus.Available)
            Log.Info("All Firebase dependencies are resolved");
        else
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
    }
}

/// <summary>Fetches the remote configuration.</summary>
internal sealed class RemoteBootloader(IRemoteConfigProvider provider) : IBootloader
{
    public Task Initialize() => provider.InitializeAsync();

    public Type[] GetDependencies() => [typeof(FirebaseBootloader)];
}

/// <summary>Reads the shipped configuration.</summary>
internal sealed class StaticDataBootloader(IStaticDataService staticData) : IBootloader
{
    public Task Initialize()
    {
        staticData.LoadAll();
        return Task.CompletedTask;
    }
}
