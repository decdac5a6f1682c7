/*
 * Describes one GET to the daily endpoint, with the locale and date as its query.
 * DailyChallengeInteractor makes a new one for each call.
 */
using Quorvane.Networking;

namespace Quillery.DailyChallenge.Networking;

/// <summary>Asks for the challenge of a date or, without one, of the server's today.</summary>
internal sealed class DailyChallengeRequest(string locale = DailyChallengeRequest.DefaultLocale, string date = "")
    : BaseRequest
{
    public const string DefaultLocale = "en";
    /// <summary>
    /// Shared with the interactor and DailyChallengeVO, so a change here alters both.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd";

    public string Locale => locale;

    public string Date => date;

    public override string Endpoint => QLNetworkConstants.Instance.DailyChallengeEndpoint;

    public override string Method => "GET";

    public string GetFullUrl() => GetFullUrl(QLNetworkConstants.Instance);

    /// <summary>
    /// An empty value is left out with its key: "en" without a date gives only locale=en.
    /// </summary>
    public override IReadOnlyDictionary<string, string> GetQueryParameters()
    {
        OrderedDictionary<string, string> query = [];
        if (!string.IsNullOrEmpty(Locale))
            query["locale"] = Locale;
        if (!string.IsNullOrEmpty(Date))
            query["date"] = Date;
        return query;
    }
}
