/*
 * Checks two decisions that need no running game: the order in which an agenda offers its
 * challenges, and whether a challenge's start conditions hold. The agenda is built directly from
 * ids and saved data. Conditions go as JSON through CanStart into a ChallengeStartController,
 * which takes the level and the day from lambdas, so a test sets both without touching a clock.
 */
using Quillery.Challenges.Agendas;

namespace Quillery.Tests.Challenges;

/// <summary>Which challenge an agenda starts, and when it may.</summary>
public sealed class AgendaTests
{
    [Theory]
    [InlineData(null, "A B C")]
    [InlineData("A", "B C A")]
    [InlineData("C", "A B C")]
    [InlineData("dropped", "")]
    public void The_rotation_goes_on_after_the_last_completed_challenge(string? last, string expected)
    {
        // The saved id "dropped" is not in the list, so no challenge is active. The sequence
        // begins after the last completed id and wraps round: "A" gives B C A. Null starts at the
        // head, and a last id that the list lacks gives an empty sequence.
        var agenda = new Agenda("general", new() { ChallengeIds = ["A", "B", "C"] }, new("dropped", last, default));

        Assert.Equal(expected, string.Join(' ', agenda.GetChallengeIdsSequence()));
        Assert.Null(agenda.ActiveChallengeId);
    }

    [Theory]
    [InlineData("2020-03-10", "2020-04-20", "2026-03-25", true)]
    [InlineData("2020-03-10", "2020-04-20", "2026-04-20T23:59", true)]
    [InlineData("2020-03-10", "2020-04-20", "2026-03-09", false)]
    [InlineData("2020-03-10", "2020-04-20", "2026-04-21", false)]
    [InlineData("2020-12-20", "2021-01-05", "2026-12-31", true)]
    [InlineData("2020-12-20", "2021-01-05", "2027-01-05", true)]
    [InlineData("2020-12-20", "2021-01-05", "2027-01-06", false)]
    [InlineData("2020-12-20T00:00+14:00", "2020-12-20T23:00-11:00", "2026-12-19", false)]
    public void A_date_range_is_a_season_of_any_year(string start, string end, string today, bool passes)
    {
        // Year and time of day do not count, so the end day passes until 23:59, and a start later
        // than the end wraps over New Year. Dates are taken as written: 20 December at +14:00 is
        // still the 19th in UTC, yet the 19th fails.
        var condition = $$"""{ "id": "date_range", "startDate": "{{start}}", "endDate": "{{end}}" }""";

        Assert.Equal(passes, CanStart(condition, today: DateTime.Parse(today)));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void A_level_range_includes_its_ends_and_unknown_conditions_are_ignored(int level, bool passes) =>
        Assert.Equal(
            passes,
            CanStart("""{ "id": "weather" }, { "id": "level_range", "minLevel": 5, "maxLevel": 10 }""", level)
        );

    [Fact]
    public void Malformed_conditions_are_reported_and_still_tested()
    {
        using var app = new TestApp();

        // A failed condition does not stop the pass: the errors of the third follow those of the
        // first two, in order. A missing key is reported twice, once as absent and once as an
        // incorrect value.
        Assert.False(
            CanStart("""{}, { "id": "level_range", "minLevel": 5 }, { "id": "date_range", "startDate": "soon" }""", 5)
        );
        Assert.Equal(
            [
                "Id key not exist!",
                "maxLevel key not exist!",
                "Level value is incorrect!",
                "Start date value is incorrect!",
                "EndDate key not exist!",
                "End date value is incorrect!",
            ],
            app.Errors
        );
    }

    /// <summary>
    /// The text goes between the brackets as it is, so it may hold several conditions parted by
    /// commas.
    /// </summary>
    private static bool CanStart(string conditions, int level = 0, DateTime today = default) =>
        new ChallengeStartController(
            [$$"""{ "challengeId": "A", "startConditions": [{{conditions}}] }"""],
            () => level,
            () => today
        ).IsPossibleToStart("A");
}
