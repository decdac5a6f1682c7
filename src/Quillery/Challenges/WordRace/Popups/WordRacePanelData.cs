namespace Quillery.Challenges.WordRace.Popups;

/// <summary>The race at the moment its popup opens. Only the timer moves on from it.</summary>
internal sealed record WordRacePanelData
{
    public required TimeSpan TimeLeft { get; init; }

    /// <summary>The rivals in track order, then the player.</summary>
    public required IReadOnlyList<WordRacePlayerData> Racers { get; init; }

    public required WordRacePlayerData PlayerData { get; init; }
    public required WordRacePlayerData Leader { get; init; }

    /// <summary>The medals that the whole length of the road stands for.</summary>
    public required int MaxPoints { get; init; }

    public required bool IsInternetAvailable { get; init; }

    /// <summary>The player has no medal yet.</summary>
    public required bool IsShowFirstScreen { get; init; }

    public required bool IsRequiredToShowTutorial { get; init; }
    public required IReadOnlyList<WordRaceStageRewardData> Stages { get; init; }
    public required WordRaceStageRewardData PrizeRewardData { get; init; }
    public required WordRaceLocalizationData LocalizationData { get; init; }

    /// <summary>A racer's portrait by its avatar id.</summary>
    public required Func<string, Sprite> GetAvatarById { get; init; }
}

/// <summary>The outcome, whose leader is the winner.</summary>
/// <param name="PlayerRank">0 for the winner.</param>
internal sealed record WordRaceResultsPanelData(WordRacePanelData PanelData, int PlayerRank);
