using Quillery.Challenges.Configs;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace;

// Who stands where, and the winner's cup.
internal sealed partial class WordRaceChallenge
{
    /// <summary>The road that lies ahead of the leader while the race runs, in medals.</summary>
    private const int TrackMargin = 30;
    private const int FlyingCoins = 10;

    public static readonly IReadOnlyDictionary<string, int> CupPrize = new Dictionary<string, int>
    {
        [RewardIndex.Coin] = 1000,
        [RewardIndex.Target] = 3,
        [RewardIndex.Bulb] = 3,
    };

    private readonly IReadOnlyDictionary<string, Sprite> _avatars;
    private string _playerName = WordRacePlayerData.DefaultPlayerName;
    private string _playerAvatarId = Avatars.DefaultId;

    public void OnPlayerNameChangedHandler(string name) => _playerName = name;

    public void OnPlayerAvatarChangedHandler(string avatarId) => _playerAvatarId = avatarId;

    /// <summary>Fails for an id that the game has no portrait of.</summary>
    public Sprite GetSpriteAvatarById(string id) => _avatars.Portrait(id);

    public WordRacePlayerData GetPlayerData() =>
        new(WordRacePlayerData.OwnId, _playerName, _playerAvatarId, _data.LevelPoints);

    /// <summary>The rivals in track order, then the player.</summary>
    public List<WordRacePlayerData> GetTournamentParticipantsData() =>
        [.. _rivalsSimulator.GetBotsData(), GetPlayerData()];

    public WordRacePlayerData? GetParticipantDataById(string id) =>
        GetTournamentParticipantsData().Find(racer => racer.PlayerId == id);

    /// <summary>Medals by racer id, the leader first. The sort is stable, so a tie goes to the rival.</summary>
    public OrderedDictionary<string, int> GetSortedPlayersDictionary()
    {
        var points = _rivalsSimulator.GetCurrentPointsForBots();
        points[WordRacePlayerData.OwnId] = _data.LevelPoints;
        return new(points.OrderByDescending(racer => racer.Value));
    }

    public List<string> GetListOfPlayersInOrderOfRating() => [.. GetSortedPlayersDictionary().Keys];

    public WordRacePlayerData GetTournamentWinner() => GetParticipantDataById(GetListOfPlayersInOrderOfRating()[0])!;

    /// <summary>0 is the lead.</summary>
    public int GetPlayerRank() => GetListOfPlayersInOrderOfRating().IndexOf(WordRacePlayerData.OwnId);

    /// <summary>The medals that the whole length of the road stands for.</summary>
    public int GetMaxPointsForPanel() =>
        Math.Max(Ladder.Top, GetTournamentWinner().Points) + (State == ChallengeState.InProgress ? TrackMargin : 0);

    public override bool HasRewardForTournamentWon() =>
        !_data.HasPrizeBeenReceived && GetRemainingTime() < LastSecond && GetPlayerRank() == 0;

    private void ClaimCup(Node coin)
    {
        if (_data.HasPrizeBeenReceived)
            return;

        // Crediting saves the game, and that save must already know that the cup is paid.
        _data = _data with
        {
            HasPrizeBeenReceived = true,
        };
        Host.AnimateCoins(
            CupPrize[RewardIndex.Coin],
            Enumerable.Repeat(coin, FlyingCoins),
            onFinish: null,
            randomOffset: true
        );
        Host.ChangeConsumableResourcesAmountBy(CupPrize);
    }
}
