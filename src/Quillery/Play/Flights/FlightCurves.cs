namespace Quillery.Play.Flights;

/// <summary>The shapes in resources/Curves. Each runs from (0, 0) to (1, 0), so "up" is to the left of the flight.</summary>
internal static class FlightCurves
{
    /// <summary>The slight bow of a thrown dart.</summary>
    public const string DownMin = "curve_down_min";

    public const string Down = "curve_down";
    public const string Up = "curve_up";
    public const string Wave = "wave";

    /// <summary>Loops the loop on its way.</summary>
    public const string Circle = "circle";

    /// <summary>A high leap for something that moves up and to the left.</summary>
    public const string Jump = "curve_jump";

    /// <summary>A toss that arches over the top when it goes to the left, as an extra word's letters do.</summary>
    public const string Toss = "curve_up_";

    /// <summary>The rockets of a volley take these in turn.</summary>
    public static IReadOnlyList<string> Rockets { get; } = [Down, Wave, Up, Circle];
}
