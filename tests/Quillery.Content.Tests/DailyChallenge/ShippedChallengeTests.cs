/*
 * Checks the shipped daily challenge against the word lists it is built from: the generated files
 * on disk must equal what the command produces now, and every picked wheel must be solvable with
 * enough common words to be worth playing.
 */
using Quillery.Content.DailyChallenge;
using Quillery.Content.Levels;
using Quillery.DailyChallenge.Rules;

namespace Quillery.Content.Tests.DailyChallenge;

/// <summary>The daily challenge's wheels as they ship.</summary>
public sealed class ShippedChallengeTests
{
    [Fact]
    public void The_files_agree_with_the_word_lists() =>
        Assert.All(
            ChallengeCommand.Files(),
            file => Assert.Equal(file.Value, File.ReadAllText(Repository.PathOf(file.Key)))
        );

    [Fact]
    public void Every_target_can_be_met_with_board_words_and_the_first_day_spells_the_tutorial_word()
    {
        var words = WordLists.Read(Repository.PathOf("content/words"), "en");
        var wheels = ChallengeWheels.Pick(words);

        // The first wheel is fixed by position, so any change in the order of FirstDays breaks
        // this check.
        Assert.Contains("SET", WheelSolver.Solutions(wheels.FirstDays[0], words.Board));
        Assert.True(wheels.Server.Length >= 200);
        Assert.All(
            wheels.FirstDays.Concat(wheels.Server),
            wheel => Assert.True(WheelSolver.Solutions(wheel, words.Board).Length > 30, wheel)
        );
    }
}
