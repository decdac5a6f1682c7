/*
 * Turns the callback-driven show of a full-screen ad into a task that the caller can await. Show
 * asks the rules, starts the ad and waits on _showTcs until a subclass's callback calls
 * CompleteShow or FailShow. It then reports the outcome to the listener and the rules. The field
 * also marks that a show is running.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>A full-screen format, whose show lasts until the ad closes or fails.</summary>
internal abstract class AppodealBaseAdDisplayService<TShowResult>(
    IAdMediation mediation,
    ShowStyle style,
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
) : AppodealBaseAdsService(enabled, restrictions, listener), IAdsMissedOpportunityService
    where TShowResult : IAdShowResult
{
    /// <summary>Present while a show runs; ends with the code of its failure, or none.</summary>
    private TaskCompletionSource<int?>? _showTcs;

    public async Task<Result<TShowResult, ShowFailure>> Show(string placement)
    {
        // Set before the show starts, since a click during it is reported with this placement.
        LatestPlacement = placement;
        var result = await ShowWithValidation(placement);

        // The opportunity is reported first, then success or failure, then the next request. A
        // refusal by the rules takes the same path.
        ProcessShowResult(result);
        if (result.IsSuccess)
            Listener.OnAdShowSuccess(result.Value);
        else
            Listener.OnAdShowFailed(result.Error);
        Listener.OnAdRequestSend();
        return result;
    }

    /// <summary>
    /// Reaches the listener and the rules as a failed opportunity, but starts no ad and reports
    /// neither a failed show nor a request.
    /// </summary>
    public void LogMissedOpportunity(ShowFailure showFailure) => ProcessShowResult(showFailure.AsResult<TShowResult>());

    protected abstract TShowResult ResultFor(string placement);

    /// <summary>
    /// Only the first ending counts: TrySetResult ignores a later one, and without a running show
    /// nothing happens.
    /// </summary>
    protected void CompleteShow() => _showTcs?.TrySetResult(null);

    protected void FailShow(int code) => _showTcs?.TrySetResult(code);

    private async Task<Result<TShowResult, ShowFailure>> ShowWithValidation(string placement)
    {
        var allowed = CanShow(placement);
        return allowed.IsSuccess ? await ExecuteShowAsync(placement) : allowed.Error.AsResult<TShowResult>();
    }

    private async Task<Result<TShowResult, ShowFailure>> ExecuteShowAsync(string placement)
    {
        // A second show would take the callbacks that the first is still waiting for.
        if (_showTcs is not null || !mediation.Show(style, placement))
            return ShowFailure.AdCantBeShown(placement).AsResult<TShowResult>();

        // Created only once the mediation has agreed, so a refusal leaves the field null and the
        // next show can start.
        _showTcs = new();
        var failureCode = await _showTcs.Task;
        // Without this reset, later shows would be refused as if this one were still running.
        _showTcs = null;

        // Any code, even 0, means failure; null alone means success.
        return failureCode is { } code
            ? new ShowFailure(code, placement).AsResult<TShowResult>()
            : Result<TShowResult, ShowFailure>.Success(ResultFor(placement));
    }
}
