/*
 * Stands between one word race and its popups. It turns the race's events into simpler ones,
 * gathers panel data on request, and sorts a pressed reward into stage or prize. The presenter
 * listens to its events and calls its methods, so nothing here knows of a view.
 */
namespace Quillery.Challenges.WordRace.Popups;

/// <summary>Gathers what the race's popups show, and relays its time and state to them.</summary>
internal sealed class WordRaceChallengeModel
{
    private readonly WordRaceChallenge _race;
    private readonly IChallengeHost _host;
    private readonly WordRaceStageRewardData _prize;

    public WordRaceChallengeModel(WordRaceChallenge race, IChallengeHost host)
    {
        (_race, _host) = (race, host);
        // The prize is read once and kept, as both the panel data and the click handler need it. A
        // race without one fails here, at construction, and not later when a popup opens.
        _prize = race.GetPrizeRewardData() ?? throw new InvalidDataException("The word race has no prize stage.");
        race.TimeUpdate += (_, timeLeft) => TimeLeftChange?.Invoke(timeLeft);
        race.StateChange += (_, _, to) => StateChange?.Invoke(to);
    }

    public event Action<TimeSpan>? TimeLeftChange;

    public event Action<ChallengeState>? StateChange;

    public event Action<string>? DoShowStageReward;

    public event Action? DoShowPrizeReward;

    /// <summary>
    /// A snapshot taken at the call. Later changes in the race do not reach it, so each opening
    /// popup needs a new one.
    /// </summary>
    public WordRacePanelData GetPanelData() =>
        new()
        {
            TimeLeft = _race.GetRemainingTime(),
            Racers = _race.GetTournamentParticipantsData(),
            PlayerData = _race.GetPlayerData(),
            Leader = _race.GetTournamentWinner(),
            MaxPoints = _race.GetMaxPointsForPanel(),
            IsInternetAvailable = _host.IsInternetAvailable(),
            IsShowFirstScreen = _race.IsShowFirstScreen,
            IsRequiredToShowTutorial = _race.IsRequiredToShowTutorial,
            Stages = _race.GetStageRewardWidgetsData(),
            PrizeRewardData = _prize,
            LocalizationData = _race.Config,
            GetAvatarById = _race.GetSpriteAvatarById,
        };

    /// <summary>
    /// Turns the first screen off in a copy, because the panel hides both the road and the
    /// connection notice while that flag is set.
    /// </summary>
    public WordRaceResultsPanelData GetResultsPanelData() =>
        new(GetPanelData() with { IsShowFirstScreen = false }, _race.GetPlayerRank());

    public void OnRewardButtonClickedHandler(string stageId)
    {
        // Prize and chests report through the same handler, and only the stage id tells them
        // apart.
        if (stageId == _prize.Id)
            DoShowPrizeReward?.Invoke();
        else
            DoShowStageReward?.Invoke(stageId);
    }
}
