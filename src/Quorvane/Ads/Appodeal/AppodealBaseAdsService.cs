/*
 * Links a format's callbacks, its rules and its listener. The mediation service is not called
 * here: a request is only reported to the listener, not made. Subclasses set LatestPlacement when
 * a show is asked for and pass its outcome through ProcessShowResult.
 */
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>What every format does alike: ask its restrictions and report to its listener.</summary>
internal abstract class AppodealBaseAdsService(bool enabled, IAdsRestriction restrictions, IAdServiceListener listener)
    : IAdFormatService
{
    protected IAdServiceListener Listener => listener;

    /// <summary>The callbacks name no placement, so they are reported with the one last asked for.</summary>
    protected string LatestPlacement { get; set; } = "";

    public void Initialize()
    {
        // A disabled format is left out of the types the mediation loads, so no request is
        // reported for it.
        if (enabled)
            listener.OnAdRequestSend();
    }

    public Result<ShowFailure> CanShow(string placementId) => restrictions.CanShow(placementId);

    protected void ProcessShowResult<T>(Result<T, ShowFailure> showResult)
        where T : IAdShowResult
    {
        listener.OnAdShowOpportunity(showResult);
        // The rules take one result type for all formats, so a success is wrapped anew as
        // IAdShowResult and a failure keeps its error.
        restrictions.ProcessShowResult(
            showResult.IsSuccess
                ? Result<IAdShowResult, ShowFailure>.Success(showResult.Value)
                : showResult.Error.AsResult<IAdShowResult>()
        );
    }

    protected virtual void AdLoaded() => listener.OnAdLoaded();

    protected void AdFailedToLoad()
    {
        listener.OnAdFailedToLoad();
        // Reported as the start of the next attempt; no load is triggered here.
        listener.OnAdRequestSend();
    }

    protected void AdClicked() => listener.OnAdClicked(LatestPlacement);

    protected void AdExpired()
    {
        listener.OnAdExpired();
        listener.OnAdRequestSend();
    }
}
