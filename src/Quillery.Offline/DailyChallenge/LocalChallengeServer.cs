/*
 * Serves daily challenges to an HTTP client without touching the network. Each request passes a
 * chain of checks, connection, then path, then date, and the first that fails decides the error
 * status. A request that passes them all gets the challenge that ChallengeCalendar computes for
 * its day, as JSON.
 */
using System.Globalization;
using System.Net;
using System.Text;
using System.Web;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.DailyChallenge.Networking;
using Quillery.DailyChallenge.Timezones;

namespace Quillery.Offline.DailyChallenge;

/// <summary>Answers as the daily challenge server would, in English only, inside the process and without a port.</summary>
internal sealed class LocalChallengeServer : HttpMessageHandler
{
    /// <summary>
    /// The answer is worked out on the caller's thread and the returned task is already complete,
    /// so the token is not consulted.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(
        HttpRequestMessage request,
        CancellationToken cancellationToken
    ) => Task.FromResult(Answer(request.RequestUri!));

    private static HttpResponseMessage Answer(Uri url)
    {
        if (!App.IsReachable)
            return Reply(HttpStatusCode.ServiceUnavailable, "There is no connection.");
        if (url.AbsolutePath != QLNetworkConstants.Instance.DailyChallengeEndpoint)
            return Reply(HttpStatusCode.NotFound, "There is nothing at this address.");
        if (RequestedDay(url) is not { } day)
            return Reply(HttpStatusCode.BadRequest, "The date must be written as 2026-12-26.");

        // Without the time stamp, a date always gets the same reply.
        var challenge = JObject.FromObject(ChallengeCalendar.ChallengeOf(day));
        challenge.Remove(nameof(DailyChallengeDTO.Timestamp));
        return Reply(HttpStatusCode.OK, challenge.ToString(Formatting.None), "application/json");
    }

    /// <summary>
    /// Null means a date that cannot be served, which Answer turns into a 400. A request without a
    /// date gets today in the target time zone instead.
    /// </summary>
    private static DateOnly? RequestedDay(Uri url)
    {
        if (HttpUtility.ParseQueryString(url.Query)["date"] is not { } date)
            return DateOnly.FromDateTime(new TimezoneService().GetCurrentTimeInTargetZone());

        // ParseQueryString joins repeated values with a comma, so two dates in one query arrive as
        // a single text that fails the exact format.
        var isDate = DateOnly.TryParseExact(
            date,
            DailyChallengeRequest.DateFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var day
        );
        // The calendar's last day has no midnight to end at.
        return isDate && day < DateOnly.MaxValue ? day : null;
    }

    private static HttpResponseMessage Reply(HttpStatusCode status, string body, string mediaType = "text/plain") =>
        new(status) { Content = new StringContent(body, Encoding.UTF8, mediaType) };
}
