namespace Quillery.Shell.Services;

/// <summary>Dates and spans as headers show them.</summary>
internal static class DateTimeExtensions
{
    /// <summary>As "5h 7m". Whole days and the sign are dropped.</summary>
    public static string ToHourMinuteFormat(this TimeSpan span) => span.ToString(@"h\h\ m\m");

    /// <summary>The day and month in the game's language and its word order, as "December 26" or "26 décembre".</summary>
    public static string ToStringDate(this DateTime date) =>
        string.Format(Localization.Get("DayOfMonth"), date.Day, Localization.Get($"MonthName{date.Month}"));
}
