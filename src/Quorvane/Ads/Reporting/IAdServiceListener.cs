using Quorvane.Results;

namespace Quorvane.Ads.Reporting;

/// <summary>Hears everything that happens to the ads of one format.</summary>
public interface IAdServiceListener
{
    void OnAdRequestSend();

    void OnAdLoaded();

    void OnAdFailedToLoad();

    void OnAdShowSuccess(IAdShowResult showResult);

    void OnAdShowFailed(ShowFailure showFailure);

    void OnAdClicked(string placementId);

    /// <summary>There was a chance to show an ad, taken or missed.</summary>
    void OnAdShowOpportunity<T>(Result<T, ShowFailure> showResult)
        where T : IAdShowResult;

    void OnAdExpired();
}
