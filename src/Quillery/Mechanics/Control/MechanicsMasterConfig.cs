namespace Quillery.Mechanics.Control;

/// <summary>The ids of the board mechanics, which are also their keys in the save file.</summary>
internal static class MechanicIds
{
    public const string SpinCoins = "spin_coins_spawner";
    public const string GoldenCoins = "golden_coins_spawner";
    public const string Butterfly = "butterfly_spawner";
}

/// <summary>Which mechanics there are, and on which levels they run.</summary>
internal sealed record MechanicsMasterConfig(IReadOnlyList<MechanicsMasterConfig.Mechanic> Mechanics)
{
    private const string Path = "Mechanics/master_config";

    public static MechanicsMasterConfig Load() =>
        Resources.Json<MechanicsMasterConfig>(Path)
        ?? throw new FileNotFoundException($"The resource \"{Path}\" is missing.");

    /// <summary>The disabled ones too, since a state is kept for every configured mechanic.</summary>
    public List<string> GetAllEnabledMechanicsIds() => [.. Mechanics.Select(mechanic => mechanic.Id)];

    public bool HasConfig(string id) => GetConfig(id) is not null;

    public Mechanic? GetConfig(string id) => Mechanics.FirstOrDefault(mechanic => mechanic.Id == id);

    /// <summary>A mechanic as configured: whether it runs and from which level.</summary>
    /// <param name="MinLevelsBetweenActivations">The least distance from the last level completed with it.</param>
    /// <param name="ActivationRequiresBonusWordInLevelConfig">
    /// It runs on every level with a coin word, locked or not, and on no other.
    /// </param>
    public sealed record Mechanic(
        string Id,
        bool Enabled,
        int MinLevelToUnlock,
        int MinLevelsBetweenActivations,
        bool ActivationRequiresBonusWordInLevelConfig
    );
}
