/*
 * Sends greeting requests through the whole pipeline, mostly to a LoopbackServer with canned
 * replies, and checks the result, what was sent and how often. Serve starts the server and points
 * the shared NetworkService at it. Send starts a request without waiting for it, and Finish or
 * AssertFails then runs frames until it ends. Tests that step in midway first use UntilLogged or
 * Wait.Until to reach the right moment.
 */
using System.Net;
using Quorvane.Networking;
using static Quillery.Testing.LoopbackServer;

namespace Quorvane.Tests.Networking;

public sealed class PipelineTests : IDisposable
{
    /// <summary>A few seconds of frames: far less than any time-out.</summary>
    private const float Moments = 3;

    /// <summary>
    /// The null must leave Times at its default of 1 and the unknown property must be ignored, so
    /// this maps to "héllo" once.
    /// </summary>
    private const string Hello = """{"text":"héllo","times":null,"unknown":1}""";

    private readonly TestApp _app = new();
    private readonly CancellationTokenSource _cancellation = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_request_goes_out_escaped_with_the_latest_headers_and_its_reply_is_mapped()
    {
        // Serve replaces these constants, so finding "Test/1" in the request below shows that
        // headers follow the latest ones.
        NetworkService.Instance.SetNetworkConstants(new Constants("http://unused", UserAgent: "Old/1"));
        using var server = Serve(Reply(200, Hello));

        var result = _app.Finish(Send(new() { Query = { ["to"] = "a b&é/", ["from?"] = "" } }));

        Assert.Equal((true, 200, "héllo"), (result.IsSuccess, result.StatusCode, result.Data));
        var sent = Assert.Single(server.Requests);
        Assert.Equal("GET /greeting?to=a%20b%26%C3%A9%2F&from%3F= HTTP/1.1", sent[0]);
        // Skips the request line and the first header; the rest must be exactly the two that match
        // the constants.
        Assert.Equal(["User-Agent: Test/1", "Accept: application/json"], sent[2..]);
    }

    [Fact]
    public void A_server_that_answers_500_is_asked_four_times_a_second_apart()
    {
        using var server = Serve(Reply(500, "down"));

        var request = Send();
        for (var asked = 1; asked < 4; asked++)
        {
            UntilLogged($"[RetryHandler] Attempt {asked} failed, retrying in 1000ms...");
            // 59 frames are 59/60 of a second, just short of the 1000 ms delay, so nothing new is
            // sent. The 60th completes the delay and the next try starts in that very frame.
            _app.Frames(59);
            Assert.Equal(asked, Sends());
            _app.Frames();
            Assert.Equal(asked + 1, Sends());
        }
        var result = _app.Finish(request);

        Assert.Equal("[Http] HTTP Error: InternalServerError - down (HTTP 500)", result.Error?.ToString());
        Assert.Equal(Enumerable.Repeat("GET /greeting HTTP/1.1", 4), server.Requests.Select(lines => lines[0]));
        // Four tries have three delays of one second between them.
        Assert.True(result.ResponseTime > 3);

        // Counts log entries and not the server's requests, because the server records those on
        // another thread, possibly some frames later.
        int Sends() => _app.Logged.Count(entry => entry.Message.StartsWith("[HttpRequestHandler] Executing"));
    }

    [Fact]
    public void Trying_stops_at_the_first_good_reply()
    {
        using var server = Serve(Reply(404), Reply(200, "<html>"), Reply(200, Hello));

        Assert.Equal("héllo", _app.Finish(Send()).Data);
        Assert.Equal(3, server.Requests.Count);
    }

    /// <summary>
    /// A bad status or unreadable JSON is tried again, which makes 4 tries with the default
    /// retries; a reply that parses but fails later, or is empty, is asked for once. For example,
    /// "many" is no integer and fails as JSON, while -1 parses and only fails in mapping.
    /// </summary>
    [Theory]
    [InlineData(404, "", "Http", 4)]
    [InlineData(200, "<html>", "Json", 4)]
    [InlineData(200, """{"times":"many"}""", "Json", 4)]
    [InlineData(200, "", "Validation", 1)]
    [InlineData(201, """{"times":-1}""", "Mapping", 1)]
    [InlineData(200, "{}", "Business", 1)]
    public void A_bad_reply_is_a_failure_with_the_servers_status(int status, string body, string type, int tries)
    {
        using var server = Serve(Reply(status, body));

        AssertFails(Send(), status, type);
        Assert.Equal(tries, server.Requests.Count);
    }

    /// <summary>
    /// The three cases hang up without a word, answer with no valid status line, and promise 100
    /// bytes but close after 2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("this is not HTTP\r\n\r\n")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 100\r\n\r\n{}")]
    public void A_broken_connection_is_a_network_failure(string reply)
    {
        using var server = Serve(reply);

        AssertFails(Send(), 500, "Network", "HTTP request failed: ");
    }

    [Fact]
    public void An_oversized_reply_is_refused_even_when_it_is_good_JSON()
    {
        // Trailing spaces keep the JSON valid, so only the size can be at fault. PadRight counts
        // characters and "é" takes two bytes, so the body is two bytes over the limit.
        using var server = Serve(Reply(200, Hello.PadRight(NetworkService.MaxResponseBytes + 1)));

        AssertFails(Send(), 500, "Network", "HTTP request failed: ");
    }

    [Fact]
    public void A_request_that_cannot_be_sent_is_a_failure_and_not_an_exception()
    {
        // Has to run before Serve, which sets the constants whose absence is tested here.
        AssertFails(Send(), 500, "Unexpected", "Network constants not configured.");

        using var server = Serve(Reply(200, Hello));
        AssertFails(new GreetingInteractor().ExecuteGetRequestAsync(null), 400, "Validation");
        // One first try plus -1 retries leaves no try at all.
        AssertFails(Send(new(retries: -1)), 500, "Network", "Max retry attempts exceeded");
        AssertFails(Send(new() { Query = { ["to"] = null! } }), 500, "Network", "Unexpected error: ");
        // Comes last because Send passes this token to every request, and a cancelled one would
        // change the results above.
        _cancellation.Cancel();
        AssertFails(Send(), 499, "Cancelled", "Request was cancelled by user");
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// The same cancellation is reported by the retries left: 500 with three, 408 with none. Either
    /// way the server sees one request.
    /// </summary>
    [Theory]
    [InlineData(3, 500, "Network")]
    [InlineData(0, 408, "Timeout")]
    public void Cancelling_gives_up_on_a_server_that_never_answers(int retries, int status, string type)
    {
        // The brackets matter: a bare null would be taken for the whole array and not for one
        // reply that never comes.
        using var server = Serve([null]);
        var request = Send(new(retries));
        // Without this wait the cancellation could come before the request has reached the server.
        _app.Finish(Wait.Until(() => server.Requests.Count > 0));

        _cancellation.Cancel();

        AssertFails(request, status, type);
        Assert.Single(server.Requests);
    }

    [Fact]
    public void Each_try_gives_up_after_the_requests_time_out_on_a_server_that_never_answers()
    {
        using var server = Serve([null]);
        var request = Send(new(retries: 1));
        _app.Finish(Wait.Until(() => server.Requests.Count == 1));

        // One second short of the time-out, and three frames add only 0.05 seconds, so the first
        // try must still be waiting. The next second takes it over the limit.
        _app.WallClock.Advance(TimeSpan.FromSeconds(BaseRequest.DefaultTimeoutSeconds - 1));
        _app.Frames(3);
        Assert.Equal((false, 1), (request.IsCompleted, server.Requests.Count));
        _app.WallClock.Advance(TimeSpan.FromSeconds(1));
        // Within moments, and not after some time-out of the HTTP client's own that counts real seconds.
        _app.Finish(Wait.Until(() => server.Requests.Count == 2), withinSeconds: Moments);
        // The second try has its own full time-out. The wait above makes sure that this try is
        // under way before the clock jumps.
        _app.WallClock.Advance(TimeSpan.FromSeconds(BaseRequest.DefaultTimeoutSeconds));
        _app.Finish(request, withinSeconds: Moments);

        AssertFails(request, 408, "Timeout");
        Assert.Contains(
            _app.Logged,
            entry => entry.Message == "[RetryHandler] Attempt 1 timed out, retrying in 1000ms..."
        );
    }

    [Fact]
    public void A_redirect_is_followed_on_the_same_server_and_not_to_another()
    {
        using var elsewhere = new LoopbackServer(Reply(200, Hello));
        // The first request uses up two replies, the redirect and the greeting at /moved; the
        // second gets the redirect to the other server. With no retries, a refused redirect is not
        // asked for again, which would add to the requests counted below.
        using var server = Serve(
            "HTTP/1.1 302 Found\r\nLocation: /moved\r\nConnection: close\r\n\r\n",
            Reply(200, Hello),
            $"HTTP/1.1 302 Found\r\nLocation: {elsewhere.Url}/greeting\r\nConnection: close\r\n\r\n"
        );

        Assert.Equal("héllo", _app.Finish(Send(new(retries: 0))).Data);
        AssertFails(Send(new(retries: 0)), 302, "Http");

        Assert.Equal(
            ["GET /greeting HTTP/1.1", "GET /moved HTTP/1.1", "GET /greeting HTTP/1.1"],
            server.Requests.Select(lines => lines[0])
        );
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void Cancelling_between_two_tries_sends_no_more()
    {
        using var server = Serve(Reply(503));
        var request = Send();
        // This entry marks the start of the delay, so the cancellation falls between two tries and
        // not within one.
        UntilLogged("[RetryHandler] Attempt 1 failed, retrying in 1000ms...");

        _cancellation.Cancel();

        AssertFails(request, 499, "Cancelled", "Request was cancelled during retry delay");
        Assert.Single(server.Requests);
    }

    [Fact]
    public void A_replacement_handler_answers_in_place_of_the_network_and_its_time_outs_are_retried()
    {
        OutsideServices.HttpHandler = new TimesOutOnce();
        // Names under .invalid never resolve, so a good answer can only come from the replacement.
        NetworkService.Instance.SetNetworkConstants(new Constants("http://nowhere.invalid"));

        Assert.Equal("héllo", _app.Finish(Send()).Data);
    }

    private static LoopbackServer Serve(params string?[] replies)
    {
        var server = new LoopbackServer(replies);
        // The port is known only once the server listens, so the constants are set after it and
        // replace earlier ones.
        NetworkService.Instance.SetNetworkConstants(new Constants(server.Url));
        return server;
    }

    private Task<IResult<string>> Send(GreetingRequest? request = null) =>
        new GreetingInteractor().ExecuteGetRequestAsync(request ?? new(), _cancellation.Token);

    private void UntilLogged(string message) =>
        _app.Finish(Wait.Until(() => _app.Logged.Exists(entry => entry.Message == message)));

    /// <summary>
    /// Runs the request to its end first. The default messageStart is empty and so accepts any
    /// message.
    /// </summary>
    private void AssertFails(Task<IResult<string>> request, int status, string type, string messageStart = "")
    {
        var result = _app.Finish(request);
        Assert.Equal((false, status, type), (result.IsSuccess, result.StatusCode, result.Error?.ErrorType));
        Assert.StartsWith(messageStart, result.Error?.Message);
    }

    private sealed class TimesOutOnce : HttpMessageHandler
    {
        private int _asked;

        /// <summary>
        /// HttpClient reports its own time-outs as this exception while the caller's token is not
        /// cancelled. The first call does the same, and later ones answer well.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            _asked++ == 0
                ? throw new TaskCanceledException()
                : Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(Hello) });
    }
}
