/*
 * Copies a reply field by field into a DailyChallengeVO and judges nothing, as
 * DailyChallengeInteractor validates the result. The lists are spread into new ones, so the
 * challenge does not share them with the reply.
 */
using Quillery.DailyChallenge.Timezones;
using Quorvane.Networking.Interactors;

namespace Quillery.DailyChallenge.Networking;

/// <summary>Turns the server's reply into a challenge on the Eastern clock.</summary>
internal sealed class DailyChallengeMapper(ITimezoneService timezoneService)
    : BaseMapper<DailyChallengeDTO, DailyChallengeVO>
{
    /// <summary>
    /// ReceivedAt stays in UTC, while the start and end go on to the timezone service.
    /// </summary>
    public override DailyChallengeVO? MapToVO(DailyChallengeDTO? dto) =>
        dto is null
            ? null
            : new DailyChallengeVO
            {
                ReceivedAt = Utc(dto.Timestamp),
                TimezoneBase = dto.TimezoneBase,
                ChallengeId = dto.ChallengeId,
                ChallengeStartTime = timezoneService.ConvertUtcToTargetZone(Utc(dto.UnixStart)),
                ChallengeEndTime = timezoneService.ConvertUtcToTargetZone(Utc(dto.UnixEnd)),
                Letters = [.. dto.Letters],
                Solutions = [.. dto.Solutions],
                MinWordLength = dto.MinWordLength,
                MaxWordLength = dto.MaxWordLength,
            };

    /// <summary>
    /// For example, 86400 gives midnight on 2 January 1970, with its Kind set to Utc.
    /// </summary>
    private static DateTime Utc(long unixSeconds) => DateTimeOffset.FromUnixTimeSeconds(unixSeconds).UtcDateTime;
}
