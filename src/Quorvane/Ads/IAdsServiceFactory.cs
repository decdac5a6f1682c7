using Quorvane.Ads.Reporting;

namespace Quorvane.Ads;

/// <summary>Builds an ads facade.</summary>
public interface IAdsServiceFactory
{
    IAdsService Create(IAdsServiceListenerFactory listenerFactory, AdsServiceParams serviceParams);
}

/// <summary>Builds the listener of one ad format.</summary>
public interface IAdsServiceListenerFactory
{
    IAdServiceListener CreateAdListener(string adFormat);
}
