/*
 * Checks the install statistics across days and restarts, and which app events the lifecycle
 * helper passes on. The first test moves the virtual clock and the local time zone; the second
 * drives the App's focus and pause switches by hand.
 */
using Quorvane.Session;

namespace Quorvane.Tests.Session;

public sealed class SessionTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(-8, 21, "2027-01-11T05:00:00Z")]
    [InlineData(0, 12, "2027-01-10T12:00:00Z")]
    [InlineData(9, 1, "2027-01-09T16:00:00Z")]
    public void Days_since_install_follow_the_local_calendar(int zoneHours, int localHour, string storedDate)
    {
        var offset = TimeSpan.FromHours(zoneHours);
        _app.WallClock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Here", offset, null, null));
        // At offset -8, 21:00 on the 10th is 05:00 UTC on the 11th, the stored date.
        _app.WallClock.SetUtcNow(new DateTimeOffset(2027, 1, 10, localHour, 0, 0, offset).ToUniversalTime());
        Assert.Equal(0, StatsServiceFactory.Create().DaysSinceInstall);

        _app.Restart();
        Assert.Equal(0, StatsServiceFactory.Create().DaysSinceInstall);

        // Goes on to local midnight exactly. In the first case that is 3 hours, to 08:00 UTC on
        // the same UTC day, yet it must count as one day.
        _app.WallClock.Advance(TimeSpan.FromHours(24 - localHour));
        Assert.Equal(1, StatsServiceFactory.Create().DaysSinceInstall);
        // Two app starts give session 2, although Create was called three times.
        Assert.Equal(
            $$"""{"install_date":"{{storedDate}}","session_number":2}""",
            File.ReadAllText(Path.Combine(_app.DataFolder, "Stats", "stats.json"))
        );
    }

    [Fact]
    public void Pauses_and_returns_are_told_but_a_loss_of_focus_is_not()
    {
        List<string> told = [];
        using (var lifecycle = new ApplicationLifecycleHelper())
        {
            lifecycle.OnApplicationPaused += () => told.Add("paused");
            lifecycle.OnApplicationResumed += () => told.Add("resumed");
            App.SetFocus(false);
            App.SetPaused(true);
            App.SetPaused(false);
            App.SetFocus(true);
        }
        App.SetPaused(true);

        // Regaining focus also counts as a return, hence the second "resumed". The pause after the
        // helper's disposal is not told.
        Assert.Equal(["paused", "resumed", "resumed"], told);
    }
}
