namespace Quorvane.Analytics;

/// <summary>What one shown ad earned, and the platform that reported it. The ad services raise it and analytics logs it as it is.</summary>
public readonly record struct AdRevenue(
    double Revenue,
    string Platform,
    string Currency,
    string AdUnitName,
    string AdType,
    string NetworkName,
    string DemandSource,
    string Placement,
    string RevenuePrecision
);
