namespace Quorvane.Ads.Mediation;

/// <summary>The mediation service's report of what one shown ad earned.</summary>
public readonly record struct PaidImpression(
    string AdType,
    string NetworkName,
    string AdUnitName,
    string DemandSource,
    string Placement,
    double Revenue,
    string Currency,
    string RevenuePrecision
);
