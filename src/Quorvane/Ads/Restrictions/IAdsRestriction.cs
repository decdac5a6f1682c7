using Quorvane.Results;

namespace Quorvane.Ads.Restrictions;

/// <summary>A rule that is asked before a show, and told how the attempt ended.</summary>
public interface IAdsRestriction
{
    /// <summary>In a chain, higher orders are asked first.</summary>
    int Order => 0;

    Result<ShowFailure> CanShow(string placementId);

    void ProcessShowResult(Result<IAdShowResult, ShowFailure> showResult);
}
