using static System.TimeZoneInfo;

namespace Quillery.DailyChallenge.Timezones;

/// <summary>The US Eastern wall clock, on which the challenge's day runs for every player. Its times carry no zone.</summary>
internal interface ITimezoneService
{
    DateTime GetCurrentTimeInTargetZone();

    DateTime ConvertUtcToTargetZone(DateTime utcTime);
}

/// <summary>Keeps Eastern time by rules of its own, whatever zone data the machine has.</summary>
internal sealed class TimezoneService : ITimezoneService
{
    private readonly TimeZoneInfo _zone = CreateEasternTimeZone();

    public static TimeZoneInfo CreateEasternTimeZone()
    {
        var twoAtNight = DateTime.MinValue.AddHours(2);
        var daylightSaving = AdjustmentRule.CreateAdjustmentRule(
            DateTime.MinValue.Date,
            DateTime.MaxValue.Date,
            TimeSpan.FromHours(1),
            TransitionTime.CreateFloatingDateRule(twoAtNight, month: 3, week: 2, DayOfWeek.Sunday),
            TransitionTime.CreateFloatingDateRule(twoAtNight, month: 11, week: 1, DayOfWeek.Sunday)
        );
        return CreateCustomTimeZone(
            "Eastern Standard Time",
            TimeSpan.FromHours(-5),
            "Eastern Time",
            "Eastern Standard Time",
            "Eastern Daylight Time",
            [daylightSaving]
        );
    }

    public DateTime GetCurrentTimeInTargetZone() => ConvertUtcToTargetZone(Clock.UtcNow);

    public DateTime ConvertUtcToTargetZone(DateTime utcTime) => ConvertTimeFromUtc(utcTime, _zone);
}
