namespace Quillery.Infrastructure.Services;

/// <summary>Dates and spans as headers show them.</summary>
internal static class DateTimeExtensions
{
    /// <summary>As "5h 7m" in the game's language. Whole days and the sign are dropped.</summary>
    public static string ToHourMinuteFormat(this TimeSpan span) =>
        string.Format(Localization.Get("HoursMinutes"), Math.Abs(span.Hours), Math.Abs(span.Minutes));

    /// <summary>The day and month in the game's language and its word order, as "December 26" or "26 décembre".</summary>
    public static string ToStringDate(this DateTime date) =>
        string.Format(Localization.Get("DayOfMonth"), date.Day, Localization.Get($"MonthName{date.Month}"));
}
