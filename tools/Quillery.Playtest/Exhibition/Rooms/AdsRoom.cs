/*
 * Mounts each simulated ad over the running game and photographs it once it has had time to
 * appear. Each Mount removes the ad before it, so none has to be closed.
 */
using Quillery.Ads.Simulator;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The simulated ads.</summary>
internal sealed class AdsRoom : Room
{
    protected override void Draw()
    {
        Mount(() => new RewardVideoSimulator()).Show();
        Player.Wait(2.2f);
        Shoot("ad-video");
        Player.Wait(RewardVideoSimulator.VideoSeconds);
        Shoot("ad-video-watched");

        Mount(() => new InterstitialSimulator()).Show();
        Player.Wait(2);
        Shoot("ad-interstitial");

        Mount(() => new AdaptiveBannerSim()).Show();
        Player.Wait(0.1f);
        Shoot("ad-banner");
    }
}
