using Quorvane.Ads;

namespace Quillery.DailyChallenge.Rules;

/// <summary>Shows the video that earns new lives. Granting them is the listener's business.</summary>
internal interface IKeepPlayingAdService
{
    event Action? OnSuccess;

    /// <summary>The video was skipped, or could not be shown.</summary>
    event Action? OnFailure;

    Task ShowAd();
}

/// <inheritdoc cref="IKeepPlayingAdService"/>
internal sealed class KeepPlayingAdService(IAdsService adsService) : IKeepPlayingAdService
{
    private const string Placement = "remote_FREE_GIFT";

    public event Action? OnSuccess;

    public event Action? OnFailure;

    public async Task ShowAd()
    {
        var result = await adsService.Rewarded.Show(Placement);
        (result.IsSuccess ? OnSuccess : OnFailure)?.Invoke();
    }
}
