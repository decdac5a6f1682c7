using Newtonsoft.Json;
using Quillery.Challenges;
using Quillery.Challenges.Agendas;
using Quillery.Challenges.WordRace;
using Quillery.Play.Wheel;

namespace Quillery.Playtest;

// The word race.
internal sealed partial class Player
{
    public static readonly IReadOnlyList<string> UsualRivals = ["bot_0", "bot_2", "bot_3", "bot_4"];

    public WordRaceChallengeSaveData SavedRace =>
        JsonConvert.DeserializeObject<WordRaceChallengeSaveData>(
            SavedChallenges.ChallengesSaveData![ChallengeIndex.WordRaceChallenge]
        )!;

    /// <summary>The letter on the wheel that wears the medal.</summary>
    public string MedalLetter => VisibleNodes().OfType<LetterUI>().Single(tile => tile.HasMedal).LetterText.Text;

    /// <summary>A race against the usual rivals that began so many days before the usual setup starts.</summary>
    public static (string, string, object) RaceWith(int medals, int unfinalized = 0, int daysAgo = 0) =>
        (
            AgendaIndex.CelebrationAgenda,
            ChallengeIndex.WordRaceChallenge,
            new WordRaceChallengeSaveData
            {
                StartDate = new PlayerSetup().Now.Date.AddDays(-daysAgo),
                BotIds = UsualRivals,
                LevelPoints = medals,
                UnFinalizedPoints = unfinalized,
            }
        );
}
