/*
 * Receives the server's JSON, which Json.NET matches by key, and passes it to
 * DailyChallengeMapper. A key missing from the reply leaves the initial value here: empty lists,
 * and word lengths of 3 to 8.
 */
using Newtonsoft.Json;
using Quorvane.Networking.Interactors;

namespace Quillery.DailyChallenge.Networking;

/// <summary>The server's reply.</summary>
internal sealed class DailyChallengeDTO : BaseDTO
{
    public const int DefaultMinWordLength = 3;
    public const int DefaultMaxWordLength = 8;

    [JsonProperty("tz_base")]
    public string? TimezoneBase { get; init; }

    [JsonProperty("challenge_id")]
    public string? ChallengeId { get; init; }

    /// <summary>
    /// Digits in the order year, month, day, such as 20261226. The mapper does not carry it over: a
    /// challenge takes its date from its start time.
    /// </summary>
    [JsonProperty("challenge_yyyymmdd")]
    public int ChallengeDay { get; init; }

    /// <summary>True Unix seconds, whatever the key suggests; so is the end.</summary>
    [JsonProperty("challenge_unix_start_et")]
    public long UnixStart { get; init; }

    [JsonProperty("challenge_unix_end_et")]
    public long UnixEnd { get; init; }

    [JsonProperty("letters")]
    public List<string> Letters { get; init; } = [];

    [JsonProperty("solutions")]
    public List<string> Solutions { get; init; } = [];

    [JsonProperty("min_word_length")]
    public int MinWordLength { get; init; } = DefaultMinWordLength;

    [JsonProperty("max_word_length")]
    public int MaxWordLength { get; init; } = DefaultMaxWordLength;
}
