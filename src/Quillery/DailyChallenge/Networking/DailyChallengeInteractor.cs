using Quillery.DailyChallenge.Timezones;
using Quorvane.Networking;
using Quorvane.Networking.Interactors;

namespace Quillery.DailyChallenge.Networking;

/// <summary>The daily challenge server's client. Every failure comes back as a result.</summary>
internal interface IDailyChallengeInteractor
{
    Task<IResult<DailyChallengeVO>> GetDailyChallengeAsync(
        string locale,
        CancellationToken cancellationToken = default
    );

    /// <param name="date">As "2026-12-26".</param>
    Task<IResult<DailyChallengeVO>> GetDailyChallengeForDateAsync(
        string date,
        string locale,
        CancellationToken cancellationToken = default
    );

    Task<IResult<DailyChallengeVO>> GetDailyChallengeForDateAsync(
        DateTime date,
        string locale,
        CancellationToken cancellationToken = default
    );
}

/// <inheritdoc cref="IDailyChallengeInteractor"/>
internal sealed class DailyChallengeInteractor(ITimezoneService timezoneService)
    : BaseInteractorV2<DailyChallengeDTO, DailyChallengeVO>(
        ServerServiceFactory.Instance.Create<DailyChallengeDTO>(ServiceIdentifier),
        new DailyChallengeMapper(timezoneService),
        "DailyChallengeInteractorV2"
    ),
        IDailyChallengeInteractor
{
    public const string ServiceIdentifier = "daily_challenge";

    public Task<IResult<DailyChallengeVO>> GetDailyChallengeAsync(
        string locale,
        CancellationToken cancellationToken = default
    ) => ExecuteGetRequestAsync(new DailyChallengeRequest(locale), cancellationToken);

    public Task<IResult<DailyChallengeVO>> GetDailyChallengeForDateAsync(
        string date,
        string locale,
        CancellationToken cancellationToken = default
    ) => ExecuteGetRequestAsync(new DailyChallengeRequest(locale, date), cancellationToken);

    public Task<IResult<DailyChallengeVO>> GetDailyChallengeForDateAsync(
        DateTime date,
        string locale,
        CancellationToken cancellationToken = default
    ) => GetDailyChallengeForDateAsync(date.ToString(DailyChallengeRequest.DateFormat), locale, cancellationToken);

    protected override async Task<INetworkError?> ValidateVO(DailyChallengeVO? vo) =>
        await base.ValidateVO(vo)
        ?? vo switch
        {
            { Letters.Count: 0 } => Lacking("letters"),
            { ChallengeId: null or "" } => Lacking("ID"),
            _ => null,
        };

    private static NetworkError Lacking(string what) =>
        new($"Challenge has no {what} - invalid challenge data", 0, "Business");
}
