using Newtonsoft.Json;

namespace Quillery.Challenges.WordRace;

/// <summary>The word race as it is saved. The keys are in players' files, and keep their spelling.</summary>
internal sealed record WordRaceChallengeSaveData
{
    [JsonProperty("startDate")]
    public DateTime StartDate { get; init; }

    /// <summary>The rivals, in track order.</summary>
    [JsonProperty("botIds")]
    public IReadOnlyList<string> BotIds { get; init; } = [];

    /// <summary>The letter that wears the medal; the zero character for none.</summary>
    [JsonProperty("currentLetter")]
    public char CurrentLetter { get; init; }

    [JsonProperty("levelPoints")]
    public int LevelPoints { get; init; }

    [JsonProperty("unFinalizedPoints")]
    public int UnFinalizedPoints { get; init; }

    /// <summary>The level that the letter was drawn for; 0 for none.</summary>
    [JsonProperty("currentLevel")]
    public int CurrentLevel { get; init; }

    [JsonProperty("isRequiredToShowTutorial")]
    public bool IsRequiredToShowTutorial { get; init; } = true;

    [JsonProperty("hasPrizedForTournamentBeenReceived")]
    public bool HasPrizeBeenReceived { get; init; }

    /// <summary>The race once the level's medals count for good and its letter is forgotten.</summary>
    public WordRaceChallengeSaveData Finalized() =>
        this with
        {
            LevelPoints = LevelPoints + UnFinalizedPoints,
            UnFinalizedPoints = 0,
            CurrentLetter = default,
            CurrentLevel = 0,
        };
}
