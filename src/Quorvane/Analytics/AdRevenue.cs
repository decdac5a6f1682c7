namespace Quorvane.Analytics;

/// <summary>What one shown ad earned, as analytics receives it.</summary>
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
