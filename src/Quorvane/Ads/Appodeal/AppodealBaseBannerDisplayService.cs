using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>A format that stays on screen. It keeps the latest request and issues it again when an ad loads.</summary>
internal abstract class AppodealBaseBannerDisplayService<TShowResult>(
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
) : AppodealBaseAdsService(enabled, restrictions, listener)
    where TShowResult : IAdShowResult
{
    private Func<bool>? _showRequest;

    public void Hide()
    {
        _showRequest = null;
        HideImplementation();
    }

    protected abstract void HideImplementation();

    protected abstract TShowResult ResultFor(string placement);

    /// <param name="placement">Where in the game the ad is wanted.</param>
    /// <param name="request">Asks the mediation service for the ad and tells whether it agreed.</param>
    protected Result<TShowResult, ShowFailure> ShowWithValidation(string placement, Func<bool> request)
    {
        _showRequest = request;
        LatestPlacement = placement;

        var allowed = CanShow(placement);
        if (!allowed.IsSuccess)
            return allowed.Error.AsResult<TShowResult>();

        var result = request()
            ? Result<TShowResult, ShowFailure>.Success(ResultFor(placement))
            : ShowFailure.AdFailedToShow(placement).AsResult<TShowResult>();
        ProcessShowResult(result);
        return result;
    }

    protected override void AdLoaded()
    {
        base.AdLoaded();
        if (_showRequest is null)
            return;

        ShowWithValidation(LatestPlacement, _showRequest);
        _showRequest = null;
    }

    protected void AdShown()
    {
        Listener.OnAdShowSuccess(ResultFor(LatestPlacement));
        Listener.OnAdRequestSend();
    }

    protected void AdShownFailed()
    {
        Listener.OnAdShowFailed(ShowFailure.AdFailedToShow(LatestPlacement));
        Listener.OnAdRequestSend();
    }
}
