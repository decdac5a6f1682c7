using Quillery.Ads;
using Quillery.Shell.Windows;

namespace Quillery.Shell.Loading;

/// <summary>The configuration that ships with the game, read once at start-up. An id without an entry gives null.</summary>
internal interface IStaticDataService
{
    AdsSimulatorConfig AdsSimulatorConfig { get; }

    void LoadAll();

    /// <summary>The address of the window's template.</summary>
    string? GetWindowReference(WindowId windowId);
}

/// <inheritdoc cref="IStaticDataService"/>
internal sealed class StaticDataService : IStaticDataService
{
    private Dictionary<WindowId, string> _windowPrefabsById = [];

    public AdsSimulatorConfig AdsSimulatorConfig { get; private set; } = new();

    public void LoadAll()
    {
        LoadWindows();
        AdsSimulatorConfig = AdsSimulatorConfig.Load();
    }

    public string? GetWindowReference(WindowId windowId) => _windowPrefabsById.GetValueOrDefault(windowId);

    private static T Required<T>(string path) =>
        Resources.Json<T>(path) ?? throw new FileNotFoundException($"The resource \"{path}\" is missing.");

    private void LoadWindows() =>
        _windowPrefabsById = Required<WindowsConfig>(WindowsConfig.Address)
            .WindowConfigs.ToDictionary(config => config.WindowId, config => config.PrefabReference);
}
