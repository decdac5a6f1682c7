/*
 * Binds the medium rectangle to the mediation service. The base class checks the rules, runs the
 * request and keeps it for the next load. Showing and hiding go through the mediation's methods
 * for this format, not its general Show and Hide.
 */
using Quorvane.Ads.Mediation;
using Quorvane.Ads.Reporting;
using Quorvane.Ads.Restrictions;
using Quorvane.Results;

namespace Quorvane.Ads.Appodeal;

/// <summary>Shows medium rectangles.</summary>
internal sealed class AppodealMRecAdsService(
    IAdMediation mediation,
    bool enabled,
    IAdsRestriction restrictions,
    IAdServiceListener listener
)
    : AppodealBaseBannerDisplayService<MRecAdShowResult>(enabled, restrictions, listener),
        IMRecAdsService,
        IMrecAdListener
{
    /// <summary>
    /// The mediation takes y before x, and both are int, so a swap would compile unnoticed; the
    /// names prevent it. Show(10, 20, ...) passes yAxis 20 and xGravity 10.
    /// </summary>
    public Result<MRecAdShowResult, ShowFailure> Show(int x, int y, string placement) =>
        ShowWithValidation(placement, () => mediation.ShowMrecView(yAxis: y, xGravity: x, placement));

    public void OnMrecLoaded(bool isPrecache) => AdLoaded();

    public void OnMrecFailedToLoad() => AdFailedToLoad();

    public void OnMrecShown() => AdShown();

    public void OnMrecShowFailed() => AdShownFailed();

    public void OnMrecClicked() => AdClicked();

    public void OnMrecExpired() => AdExpired();

    protected override void HideImplementation() => mediation.HideMrecView();

    protected override MRecAdShowResult ResultFor(string placement) => new(placement);
}
