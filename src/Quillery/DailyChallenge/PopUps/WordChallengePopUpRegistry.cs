/*
 * Ties each of the challenge screen's pop-ups to an ID and to the node that holds it. The
 * constructor passes one entry for each enum value to the base, and Map turns a value into its ID.
 * A new pop-up therefore needs an enum value, an ID, a case in Map and an entry.
 */
using Quillery.Ui.PopUpStack;

namespace Quillery.DailyChallenge.PopUps;

/// <summary>The pop-ups that the challenge screen can open.</summary>
internal enum DailyWordChallengeWindowType
{
    FirstStepTutorial = 0,
    SecondStepTutorial = 1,
    FTUELostFirstLive = 2,
    FTUELoseFirstTime = 3,
    Connection = 4,
}

/// <summary>The challenge screen's pop-ups.</summary>
/// <param name="aboveWheel">Holds the tutorial's, which must leave the wheel free.</param>
internal sealed class WordChallengePopUpRegistry(Node aboveWheel, Node centre)
    : BasePopUpRegistry<DailyWordChallengeWindowType>(
        Entry(DailyWordChallengeWindowType.FirstStepTutorial, aboveWheel),
        Entry(DailyWordChallengeWindowType.SecondStepTutorial, aboveWheel),
        Entry(DailyWordChallengeWindowType.FTUELostFirstLive, centre),
        Entry(DailyWordChallengeWindowType.FTUELoseFirstTime, centre),
        Entry(DailyWordChallengeWindowType.Connection, centre)
    )
{
    /// <summary>
    /// DimmedPopUps opens and closes a window by its ID alone, so no two of these may be equal.
    /// </summary>
    public const string FirstStepTutorial = "first_step_tutorial";
    public const string SecondStepTutorial = "second_step_tutorial";
    public const string FtueLostFirstLive = "ftue_lost_first_live";
    public const string FtueLoseFirstTime = "ftue_lose_first_time";
    public const string Connection = "connection";

    /// <summary>
    /// A value without a case throws instead of borrowing another pop-up's ID.
    /// </summary>
    protected override string Map(DailyWordChallengeWindowType type) =>
        type switch
        {
            DailyWordChallengeWindowType.FirstStepTutorial => FirstStepTutorial,
            DailyWordChallengeWindowType.SecondStepTutorial => SecondStepTutorial,
            DailyWordChallengeWindowType.FTUELostFirstLive => FtueLostFirstLive,
            DailyWordChallengeWindowType.FTUELoseFirstTime => FtueLoseFirstTime,
            DailyWordChallengeWindowType.Connection => Connection,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The view is wrapped in a delegate, so making an entry creates no PopUpView, and each call of
    /// the delegate makes a new one.
    /// </summary>
    private static TypedPopUpProperties<DailyWordChallengeWindowType> Entry(
        DailyWordChallengeWindowType type,
        Node parent
    ) => new(type, new PopUpProperties(() => new PopUpView(), parent));
}
