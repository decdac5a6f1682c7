namespace Quillery.Shell.Services;

/// <summary>Dates and spans as headers show them.</summary>
internal static class DateTimeExtensions
{
    /// <summary>As "5h 7m". Whole days and the sign are dropped.</summary>
    public static string ToHourMinuteFormat(this TimeSpan span) => span.ToString(@"h\h\ m\m");

    /// <summary>The month's full name in the game's language.</summary>
    public static string ToStringMonth(this DateTime date) => Localization.Get($"MonthName{date.Month}");

    public static string ToStringDay(this DateTime date) => date.ToString("dd");
}
