using Quillery.Ads;
using Quillery.Play;

namespace Quillery.Menus.Rewards;

/// <summary>Makes its button pulse now and then, and play a video that pays a free gift.</summary>
internal sealed class GameScreenWatchAdButton : Component
{
    private const float PulseScale = 1.03f;
    private const float PulseSeconds = 0.25f;
    private const float RestSeconds = 5;

    [Inject]
    private readonly IAdManager _adManager = null!;

    [Inject]
    private readonly GameController _game = null!;

    protected override void OnCreate() => ((Button)Node).Clicked += ShowVideo;

    protected override void OnStart() =>
        this.Sequence()
            .Wait(RestSeconds)
            .Append(Node.ScaleTo(PulseScale, PulseSeconds))
            .Append(Node.ScaleTo(1, PulseSeconds))
            .Looped();

    private void ShowVideo()
    {
        _adManager.RewardedVideoResult -= OnVideoResult;
        _adManager.RewardedVideoResult += OnVideoResult;
        _adManager.ShowRewardVideo(Placements.RewardedFreeGift);
    }

    private void OnVideoResult(IAdManager sender, RewardVideoResult result)
    {
        _adManager.RewardedVideoResult -= OnVideoResult;
        if (result == RewardVideoResult.Success)
            _game.HandleSuccessWatchingAd(Placements.RewardedFreeGift);
    }
}
