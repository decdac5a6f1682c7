using Quillery.Challenges.Actions;
using Quillery.Challenges.Chest;
using Quillery.Challenges.WordRace.Badges;
using Quillery.Play.Flights;

namespace Quillery.Challenges.Bars;

/// <summary>The small badges beside the swiped word. It stands in the middle of the game screen's container for it.</summary>
internal sealed class GameScreenChallengeBarView(Action<IChallengeActionObserver> subscribe, MedalFlights medalFlights)
    : ChallengeBarView(spacing: 8, subscribe)
{
    /// <summary>Two of these fit the container.</summary>
    public static readonly Vec2 BadgeSize = (112, 130);

    public MedalFlights MedalFlights => medalFlights;

    protected override ChallengeWidgetBadge? CreateBadge(string challengeId) =>
        challengeId switch
        {
            ChallengeIndex.ChestChallenge => new GameScreenChestChallengeButton(),
            ChallengeIndex.WordRaceChallenge => new GameScreenWordRaceChallengeButton(this),
            _ => null,
        };
}
