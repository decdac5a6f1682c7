/*
 * Lets a rule be written as one protected bool method, while callers see the interface, whose
 * explicit methods forward to the protected ones.
 */
using Quorvane.Results;

namespace Quorvane.Ads.Restrictions;

/// <summary>A yes-or-no rule, whose no is reported as <see cref="ShowFailure.AdRestrictedByRule"/>.</summary>
public abstract class BaseAdsRestriction : IAdsRestriction
{
    /// <summary>
    /// Explicit because the two CanShow methods differ only in return type. The call inside reaches
    /// the abstract one.
    /// </summary>
    Result<ShowFailure> IAdsRestriction.CanShow(string placementId) =>
        CanShow(placementId) ? Result<ShowFailure>.Success() : ShowFailure.AdRuleRestriction(placementId).AsResult();

    void IAdsRestriction.ProcessShowResult(Result<IAdShowResult, ShowFailure> showResult) =>
        ProcessAdShowResult(showResult);

    protected abstract bool CanShow(string placementId);

    protected virtual void ProcessAdShowResult(Result<IAdShowResult, ShowFailure> showResult) { }
}
