namespace Quillery.Analytics;

/// <summary>What the observers need to know of the running game.</summary>
internal interface IAnalyticsContext
{
    /// <summary>The local time of the first start, or the minimum date when it is unknown.</summary>
    DateTime InstallDate { get; }

    /// <summary>Appends the parameters that most game events carry, to a new list when none is given.</summary>
    List<CustomParameter> AddDefaultParameters(List<CustomParameter>? parameters = null);
}
