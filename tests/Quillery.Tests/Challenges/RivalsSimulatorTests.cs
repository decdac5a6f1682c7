/*
 * Tests the rivals' scores without a running game, then the rivals and the prize that ship with
 * it. A RivalsSimulator gets its configuration, the race's length and a lambda for the time gone
 * by; Init must name the rivals before their scores are asked for. The last test compares the
 * configured prize with the constant that the cup pays.
 */
using Quillery.Challenges;
using Quillery.Challenges.Configs;
using Quillery.Challenges.WordRace;
using Quillery.Challenges.WordRace.Rivals;
using Quillery.Ui;
using Quillery.Utilities.Eases;

namespace Quillery.Tests.Challenges;

public sealed class RivalsSimulatorTests
{
    /// <summary>
    /// The expected scores rest on this length: day 1 is a quarter of the race and day 2 is half.
    /// </summary>
    private static readonly TimeSpan Duration = TimeSpan.FromDays(4);

    [Theory]
    [InlineData(nameof(EaseStyle.Linear), 120, 1, 30)]
    [InlineData(nameof(EaseStyle.QuadEaseIn), 120, 2, 30)]
    [InlineData(nameof(EaseStyle.Linear), 121, 2, 60)]
    [InlineData(nameof(EaseStyle.Linear), 123, 2, 62)]
    [InlineData(nameof(EaseStyle.QuadEaseOut), 120, 7, 120)]
    [InlineData(nameof(EaseStyle.CircleEaseIn), 120, 7, 120)]
    [InlineData(nameof(EaseStyle.QuadEaseIn), 120, -2, 0)]
    public void A_rival_follows_their_curve_within_the_race_and_stands_still_outside_it(
        string style,
        int points,
        int day,
        int score
    )
    {
        // A linear 120 gives 30 after a quarter, and the quadratic curve gives 0.5² × 120 = 30 at
        // half. Halves round to the even number: 60.5 to 60 and 61.5 to 62. Time is held within
        // the race, for at day -2 the square alone would give 30, and past the end the circle has
        // no real value.
        var bot = new WordRaceBotData("bot", "Pip", Avatars.DefaultId, Enum.Parse<EaseStyle>(style), points);
        var rivals = new RivalsSimulator(new([bot]), Duration, () => TimeSpan.FromDays(day));

        rivals.Init(["bot"]);

        Assert.Equal(score, rivals.GetCurrentBotPointsById("bot"));
    }

    [Fact]
    public void Every_shipped_rival_has_a_face_and_a_name_of_their_own_is_drawn_once_and_never_loses_a_medal()
    {
        var (config, elapsed) = (WordRaceBotsConfig.Load(ChallengeIndex.WordRaceChallenge), TimeSpan.Zero);
        var rivals = new RivalsSimulator(config, Duration, () => elapsed);
        // Drawing as many as there are makes the check for duplicates cover the whole list.
        var drawn = rivals.ChooseBotIdsForChallenge(config.BotDataList.Count);
        rivals.Init(drawn);

        Assert.Distinct(drawn);
        Assert.Distinct(config.BotDataList.Select(bot => bot.Name));
        Assert.DoesNotContain(config.BotDataList, bot => bot.AvatarId == Avatars.DefaultId);
        Assert.Empty(
            config.BotDataList.Select(bot => bot.AvatarId).Append(Avatars.DefaultId).Except(Avatars.Load().Keys)
        );
        Assert.All(
            config.BotDataList,
            bot =>
            {
                // Samples each hour from 0 to 96, both ends included. A list equal to its sorted
                // self has no drop in it.
                var scores = Enumerable
                    .Range(0, (int)Duration.TotalHours + 1)
                    .Select(hour => ScoreAt(bot.Id, hour))
                    .ToList();
                Assert.Equal(scores.Order(), scores);
                Assert.Equal((0, bot.Points), (scores[0], scores[^1]));
            }
        );

        int ScoreAt(string id, int hour)
        {
            // The simulator reads this captured variable, so it must be set before the score is
            // asked for.
            elapsed = TimeSpan.FromHours(hour);
            return rivals.GetCurrentBotPointsById(id);
        }
    }

    [Fact]
    public void The_prize_on_show_is_what_the_cup_pays()
    {
        var config = WordRaceChallengeConfig.GetChallengeConfig(
            Resources.Text("ChallengesConfigs/word_race_challenge")!
        );

        // Single also fails if no stage, or more than one, depends on the final place.
        var prize = config.Stages.Single(stage =>
            stage.GetConditionById(ChallengeConditionIndex.PrizePlace) is not null
        );

        Assert.Equal(WordRaceChallenge.CupPrize, prize.GetRewardsById());
    }
}
