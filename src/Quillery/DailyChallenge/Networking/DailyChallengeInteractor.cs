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

    /// <summary>The fewest letters that spell a word.</summary>
    private const int MinLetters = 3;

    /// <summary>Twice what the wheel is laid out for. Each letter becomes a tile, so thousands would freeze the game.</summary>
    private const int MaxLetters = 16;

    /// <summary>Far more than the words that a wheel of these letters spells in the dictionary.</summary>
    private const int MaxSolutions = 500;

    /// <summary>A day of the Eastern clock, with an hour to spare either side of a change of the clocks.</summary>
    private static readonly TimeSpan LongestDay = TimeSpan.FromHours(26);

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

    // What comes from the server is drawn, stored and compared, so it must be a challenge that can be played.
    protected override async Task<INetworkError?> ValidateVO(DailyChallengeVO? vo) =>
        await base.ValidateVO(vo) ?? (FlawIn(vo!) is { } flaw ? Invalid(flaw) : null);

    private static string? FlawIn(DailyChallengeVO challenge)
    {
        var wheel = string.Concat(challenge.Letters);
        return wheel.Length switch
        {
            0 => "no letters",
            > MaxLetters => "too many letters",
            < MinLetters => "too few letters",
            _ when !IsWord(wheel, wheel.Length) => "letters that are not of the alphabet",
            _ when string.IsNullOrEmpty(challenge.ChallengeId) => "no ID",
            // With no word to find, the player could only lose lives: such a day has no challenge.
            _ when challenge.Solutions.Count == 0 => "no solutions",
            _ when challenge.Solutions.Count > MaxSolutions => "too many solutions",
            _ when challenge.Solutions.Where(word => !IsSpelt(word, wheel)).Select(Quoted).FirstOrDefault()
                    is { } word => $"a solution that its wheel does not spell: {word}",
            _ when challenge.ChallengeEndTime <= challenge.ChallengeStartTime => "an end before its start",
            _ when challenge.ChallengeEndTime - challenge.ChallengeStartTime > LongestDay => "a day too long",
            _ => null,
        };
    }

    private static bool IsWord(string? text, int maxLength) =>
        text is { Length: >= MinLetters } && text.Length <= maxLength && text.All(char.IsAsciiLetter);

    private static bool IsSpelt(string? word, string wheel)
    {
        if (!IsWord(word, wheel.Length))
            return false;
        var left = wheel.ToUpperInvariant().ToList();
        return word!.ToUpperInvariant().All(left.Remove);
    }

    // A hostile word could be of any length, and hold anything.
    private static string Quoted(string? word) =>
        word is null ? "null" : $"\"{string.Concat(word.Take(20).Select(c => char.IsControl(c) ? '?' : c))}\"";

    private static NetworkError Invalid(string flaw) =>
        new($"Challenge has {flaw} - invalid challenge data", 0, "Business");
}
