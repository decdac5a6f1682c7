/*
 * Pairs a numeric code with the placement concerned, which may be null. The static methods build
 * one failure for each code, FailureReason turns the code into the text that analytics receives,
 * and AsResult wraps the failure for methods that return a result.
 */
using Quorvane.Results;

namespace Quorvane.Ads;

/// <summary>Why an ad may not be, or was not, shown.</summary>
public readonly record struct ShowFailure(int Code, string? PlacementId)
{
    public const int AdTypeIsDisabledCode = 1;
    public const int AdCantBeShownCode = 2;
    public const int AdIsNotLoadedCode = 3;
    public const int AdFailedToShowCode = 4;
    public const int AdRewardedAbortedCode = 5;
    /// <summary>
    /// BaseAdsRestriction reports this code for a refusal, and AdServiceAnalyticsListener checks it
    /// to leave such refusals out of the missed opportunities.
    /// </summary>
    public const int AdRestrictedByRule = 6;

    /// <summary>
    /// A code outside 1 to 6, such as the 0 of a default value, gives "unknown". A new code needs
    /// its own line here.
    /// </summary>
    public string FailureReason =>
        Code switch
        {
            AdTypeIsDisabledCode => "ad_type_disabled",
            AdCantBeShownCode => "ad_cant_be_shown",
            AdIsNotLoadedCode => "ad_not_loaded",
            AdFailedToShowCode => "ad_failed_to_show",
            AdRewardedAbortedCode => "ad_reward_aborted",
            AdRestrictedByRule => "ad_restricted_by_rule",
            _ => "unknown",
        };

    public static ShowFailure AdTypeIsDisabled(string? placementId) => new(AdTypeIsDisabledCode, placementId);

    public static ShowFailure AdCantBeShown(string? placementId) => new(AdCantBeShownCode, placementId);

    public static ShowFailure AdIsNotLoaded(string? placementId) => new(AdIsNotLoadedCode, placementId);

    public static ShowFailure AdFailedToShow(string? placementId) => new(AdFailedToShowCode, placementId);

    public static ShowFailure AdRewardedAborted(string? placementId) => new(AdRewardedAbortedCode, placementId);

    public static ShowFailure AdRuleRestriction(string? placementId) => new(AdRestrictedByRule, placementId);

    public Result<ShowFailure> AsResult() => Result<ShowFailure>.Failure(this);

    /// <summary>
    /// TValue cannot be inferred, so the caller names it, as in
    /// failure.AsResult&lt;IAdShowResult&gt;().
    /// </summary>
    public Result<TValue, ShowFailure> AsResult<TValue>() => Result<TValue, ShowFailure>.Failure(this);

    /// <summary>
    /// Replaces the text that a record would generate, so the placement does not appear in it.
    /// </summary>
    public override string ToString() => FailureReason;
}
