/*
 * Turns a date into a finished challenge without keeping any state: the day number picks a letter
 * wheel from a shipped resource, and the solver and the time zone fill in the rest.
 */
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Timezones;
using Quillery.Levels;

namespace Quillery.Offline.DailyChallenge;

/// <summary>Gives each date its challenge: the shipped wheels in turn, each with every word that it spells.</summary>
internal static class ChallengeCalendar
{
    private const string WheelsResource = "DailyWordChallenges/server_wheels";

    public static DailyChallengeDTO ChallengeOf(DateOnly day)
    {
        var wheels = Resources.Json<string[]>(WheelsResource) ?? throw new FileNotFoundException(WheelsResource);
        // Consecutive dates take consecutive wheels and start over after the last, so adding,
        // removing or reordering wheels changes the challenge of past dates too.
        var wheel = wheels[day.DayNumber % wheels.Length];
        return new DailyChallengeDTO
        {
            TimezoneBase = "America/New_York",
            ChallengeId = $"en-{day:yyyyMMdd}",
            ChallengeDay = day.Year * 10_000 + day.Month * 100 + day.Day,
            UnixStart = UnixMidnight(day),
            UnixEnd = UnixMidnight(day.AddDays(1)),
            Letters = [.. wheel.Select(letter => $"{letter}")],
            Solutions = [.. WheelSolver.Solutions(wheel, WordsList.Load(Lang.EN))],
            MinWordLength = ScoreModel.ShortestWord,
            MaxWordLength = wheel.Length,
        };
    }

    private static long UnixMidnight(DateOnly day)
    {
        var midnight = day.ToDateTime(TimeOnly.MinValue);
        // The offset is looked up for each midnight, so a day on which the clocks skip an hour
        // runs 82,800 seconds from start to end, not 86,400.
        var offset = TimezoneService.CreateEasternTimeZone().GetUtcOffset(midnight);
        return new DateTimeOffset(midnight, offset).ToUnixTimeSeconds();
    }
}
