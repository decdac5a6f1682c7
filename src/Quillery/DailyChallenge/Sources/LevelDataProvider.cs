/*
 * Asks the server for the challenge and turns the reply into a level for the Success callback, or
 * into an error text for Failure. A call that throws is left to GetData in the base class, which
 * words the error, reports it and rethrows.
 */
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Storage;

namespace Quillery.DailyChallenge.Sources;

/// <summary>Gets the day's level from the server, in English whatever the game's language.</summary>
internal sealed class LevelDataProvider(IDailyChallengeInteractor interactor, int maxTargetWords)
    : LevelDataProviderBase
{
    protected override async Task Fetch(CancellationToken cancellationToken)
    {
        var result = await interactor.GetDailyChallengeAsync(DailyChallengeRequest.DefaultLocale, cancellationToken);
        result
            .OnSuccess(challenge => Success?.Invoke(LevelOf(challenge!)))
            .OnFailure(error => Failure?.Invoke(error.Message));
    }

    /// <summary>
    /// The target is capped: with a maximum of 30, a challenge of 45 words asks for 30 and one of
    /// 12 asks for 12.
    /// </summary>
    private LevelPoco LevelOf(DailyChallengeVO challenge) =>
        new(
            string.Concat(challenge.Letters),
            [.. challenge.Solutions],
            challenge.ChallengeEndTime,
            Math.Min(maxTargetWords, challenge.TotalWords),
            IsOnline: true
        );
}
