/*
 * Joins ads to analytics at two points: Create wraps the service that the inner factory makes, and
 * CreateAdListener makes the listener that logs one format's events.
 */
using Quorvane.Analytics;
using Quorvane.Session;

namespace Quorvane.Ads.Reporting;

/// <summary>Makes another factory's ads report to analytics.</summary>
public sealed class AnalyticsAdsServiceFactory(
    IAnalytics analytics,
    IAdsServiceFactory adsServiceFactory,
    ITimeProvider timeProvider
) : IAdsServiceFactory, IAdsServiceListenerFactory
{
    /// <summary>
    /// The listener factory is handed on as given, so this object's own listeners are used only if
    /// the caller passes it in.
    /// </summary>
    public IAdsService Create(IAdsServiceListenerFactory listenerFactory, AdsServiceParams serviceParams) =>
        new AdsServiceWithAnalytics(analytics, adsServiceFactory.Create(listenerFactory, serviceParams));

    public IAdServiceListener CreateAdListener(string adFormat) =>
        new AdServiceAnalyticsListener(adFormat, analytics, timeProvider);
}
