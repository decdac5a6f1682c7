namespace Quillery.Ads.Controllers;

/// <summary>Turns the game's placement numbers into the mediation service's placement ids.</summary>
internal sealed class PlacementsAliases(PlacementsConfig config)
{
    public string GetPlacementId(Placements placement) =>
        config.Placements.FirstOrDefault(entry => entry.ClientId == (int)placement)?.PlacementId
        ?? throw new KeyNotFoundException($"Placement id for placement {(int)placement} not found");
}
