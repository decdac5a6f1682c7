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

    /// <summary>
    /// The pulse takes a new size only once each side has moved by half a unit of the canvas, half a pixel at 1080 × 1920:
    /// the sizes between are too close to tell apart, and each was a new picture of the whole window, which made a still
    /// level cost more than a still main screen.
    /// </summary>
    protected override void OnStart()
    {
        var step = 1 / Math.Max(1, Node.Width);
        this.Sequence()
            .Wait(RestSeconds)
            .Append(this.Animate(1, PulseScale, PulseSeconds, Grow))
            .Append(this.Animate(PulseScale, 1, PulseSeconds, Grow))
            .Looped();

        void Grow(float scale) => Node.Scale = 1 + MathF.Round((scale - 1) / step) * step;
    }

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
