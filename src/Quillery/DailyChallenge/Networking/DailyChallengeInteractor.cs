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

    /// <summary>Twice what the wheel is laid out for. Each letter becomes a tile, so thousands would freeze the game.</summary>
    private const int MaxLetters = 16;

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
        ?? string.Concat(vo!.Letters).Length switch
        {
            0 => Invalid("no letters"),
            > MaxLetters => Invalid("too many letters"),
            _ => string.IsNullOrEmpty(vo.ChallengeId) ? Invalid("no ID") : null,
        };

    private static NetworkError Invalid(string flaw) =>
        new($"Challenge has {flaw} - invalid challenge data", 0, "Business");
}
