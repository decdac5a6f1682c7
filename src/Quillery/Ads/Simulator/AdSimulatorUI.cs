namespace Quillery.Ads.Simulator;

/// <summary>The views that stand in for ads. They show, hide and report presses, and decide nothing.</summary>
internal sealed class AdSimulatorUI : Node
{
    private const int AboveAllPopups = 5000;

    public AdSimulatorUI()
    {
        this.Stretched();
        Add(BannerSim, RewardVideoSimulator, InterstitialSimulator);
    }

    public AdaptiveBannerSim BannerSim { get; } = new();
    public RewardVideoSimulator RewardVideoSimulator { get; } = new() { SortOrder = AboveAllPopups };
    public InterstitialSimulator InterstitialSimulator { get; } = new() { SortOrder = AboveAllPopups };
}
