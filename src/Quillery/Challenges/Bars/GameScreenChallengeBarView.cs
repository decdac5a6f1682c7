using Quillery.Challenges.Actions;
using Quillery.Challenges.Chest;
using Quillery.Challenges.WordRace.Badges;
using Quillery.Play.Flights;

namespace Quillery.Challenges.Bars;

/// <summary>The small badges stacked beside the swiped word. It stands in the middle of the game screen's container for it.</summary>
internal sealed class GameScreenChallengeBarView(Action<IChallengeActionObserver> subscribe, MedalFlights medalFlights)
    : ChallengeBarView(pitch: (0, -88), subscribe)
{
    public MedalFlights MedalFlights => medalFlights;

    protected override ChallengeWidgetBadge? CreateBadge(string challengeId) =>
        challengeId switch
        {
            ChallengeIndex.ChestChallenge => new GameScreenChestChallengeButton(),
            ChallengeIndex.WordRaceChallenge => new GameScreenWordRaceChallengeButton(this),
            _ => null,
        };
}
