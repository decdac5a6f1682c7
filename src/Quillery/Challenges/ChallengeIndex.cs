namespace Quillery.Challenges;

/// <summary>The ids of the kinds of challenge.</summary>
internal static class ChallengeIndex
{
    public const string ChestChallenge = "chest_challenge";
    public const string WordRaceChallenge = "word_race_challenge";
}

/// <summary>The ids of the challenges' popups.</summary>
internal static class ChallengePopups
{
    public const string Chest = "chest_challenge";
    public const string Reward = "challenge_reward_popup";
    public const string Unlock = "challenges_unlock_panel";
    public const string WordRace = "word_race";
    public const string WordRaceResults = "word_race_results";
    public const string WordRaceCup = "word_race_cup";

    /// <summary>The popup that presents a challenge; null, with a warning, for an unknown one.</summary>
    public static string? Of(string challengeId, bool hasExpired = false)
    {
        switch (challengeId)
        {
            case ChallengeIndex.ChestChallenge:
                return Chest;
            case ChallengeIndex.WordRaceChallenge:
                return hasExpired ? WordRaceResults : WordRace;
            default:
                Log.Warning($"Challenge popup from: {challengeId} not exist!");
                return null;
        }
    }
}
