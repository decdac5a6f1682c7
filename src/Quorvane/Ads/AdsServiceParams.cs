/*
 * Gathers show rules for the four ad formats in separate lists and turns a list into one rule that
 * stands for all of it. The With methods go through Append and return the same object, so calls
 * chain and change the builder itself. The Build methods copy their list, so a rule must be added
 * before its format is built to have an effect on the result.
 */
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads;

/// <summary>Collects the restrictions of each format and builds them into chains.</summary>
public sealed class AdsServiceParams
{
    private readonly List<IAdsRestriction> _bannerRestrictions = [];
    private readonly List<IAdsRestriction> _mrecRestrictions = [];
    private readonly List<IAdsRestriction> _interstitialRestrictions = [];
    private readonly List<IAdsRestriction> _rewardedRestrictions = [];

    public AdsServiceParams WithBannerRestriction(params IAdsRestriction[] restrictions) =>
        Append(_bannerRestrictions, restrictions);

    public AdsServiceParams WithMRecRestriction(params IAdsRestriction[] restrictions) =>
        Append(_mrecRestrictions, restrictions);

    public AdsServiceParams WithInterstitialRestriction(params IAdsRestriction[] restrictions) =>
        Append(_interstitialRestrictions, restrictions);

    public AdsServiceParams WithRewardedRestriction(params IAdsRestriction[] restrictions) =>
        Append(_rewardedRestrictions, restrictions);

    public IAdsRestriction BuildBannerRestrictions() => Build(_bannerRestrictions);

    public IAdsRestriction BuildMRecRestrictions() => Build(_mrecRestrictions);

    public IAdsRestriction BuildInterstitialRestrictions() => Build(_interstitialRestrictions);

    public IAdsRestriction BuildRewardedRestrictions() => Build(_rewardedRestrictions);

    /// <summary>
    /// A null or empty list yields a rule that allows the show, so callers have an object to ask
    /// and need no null check.
    /// </summary>
    public static IAdsRestriction Build(IReadOnlyList<IAdsRestriction>? restrictions) =>
        restrictions is { Count: > 0 } ? new MultipleAdsRestriction(restrictions) : new DummyAdsRestriction();

    private AdsServiceParams Append(List<IAdsRestriction> list, IAdsRestriction[] restrictions)
    {
        list.AddRange(restrictions);
        return this;
    }

    /// <summary>Asks its members, highest order first, and answers with the first refusal.</summary>
    private sealed class MultipleAdsRestriction(IEnumerable<IAdsRestriction> members) : IAdsRestriction
    {
        /// <summary>
        /// The sort is stable, so members of equal order keep the order they were added in. With
        /// orders 0, -100 and 0, both zeros are asked first, as added, and -100 last.
        /// </summary>
        private readonly List<IAdsRestriction> _adsRestrictions =
        [
            .. members.OrderByDescending(member => member.Order),
        ];

        /// <summary>
        /// The query is lazy, so members after the first refusal are not asked. The explicit
        /// default is the answer when nobody refuses.
        /// </summary>
        public Result<ShowFailure> CanShow(string placementId) =>
            _adsRestrictions
                .Select(member => member.CanShow(placementId))
                .FirstOrDefault(answer => !answer.IsSuccess, Result<ShowFailure>.Success());

        /// <summary>
        /// Unlike the question, the result reaches every member, even those not asked because an
        /// earlier one refused.
        /// </summary>
        public void ProcessShowResult(Result<IAdShowResult, ShowFailure> showResult) =>
            _adsRestrictions.ForEach(member => member.ProcessShowResult(showResult));
    }

    /// <summary>Allows everything.</summary>
    private sealed class DummyAdsRestriction : BaseAdsRestriction
    {
        protected override bool CanShow(string placementId) => true;
    }
}
