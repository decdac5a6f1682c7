/*
 * Runs single handlers on a hand-built context, without the service or an interactor.
 * HttpRequestHandler gets a client whose BodyRecorder notes the body instead of sending it, and
 * RetryHandler gets Throwing as its next link, which counts the calls it receives. Both pass
 * through Handle, which runs frames until the task ends, so the delays between tries pass too.
 */
using System.Net;
using Newtonsoft.Json;
using Quorvane.Networking;
using Quorvane.Networking.Handlers;

namespace Quorvane.Tests.Networking;

/// <summary>What single handlers do in cases that a GET through the whole chain never meets.</summary>
public sealed class HandlerTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData("POST", """application/json; charset=utf-8 {"Text":"héllo"}""")]
    [InlineData("PUT", """application/json; charset=utf-8 {"Text":"héllo"}""")]
    [InlineData("GET", null)]
    public void Only_POST_and_PUT_carry_the_body(string method, string? sent)
    {
        var server = new BodyRecorder();
        using var client = new HttpClient(server);

        var response = Handle(new HttpRequestHandler(client), new HttpMethod(method));

        Assert.True(response.IsSuccess);
        // The recorded text is the content type, a space and the JSON. The null To is missing from
        // it because the serializer settings ignore nulls.
        Assert.Equal(sent, server.Body);
    }

    /// <summary>
    /// The context names no number of retries, so 4 is the first try plus the default three. A
    /// cancellation ends it after one.
    /// </summary>
    [Theory]
    [InlineData(typeof(OperationCanceledException), 1, 499)]
    [InlineData(typeof(IOException), 4, 500)]
    public void A_try_that_throws_is_repeated_unless_it_was_cancelled(Type thrown, int tries, int status)
    {
        var (retry, below) = (new RetryHandler(), new Throwing(thrown));
        retry.SetNext(below);

        var response = Handle(retry, HttpMethod.Get);

        Assert.Equal((tries, status), (below.Tries, response.StatusCode));
    }

    private INetworkResponse Handle(NetworkRequestHandler handler, HttpMethod method)
    {
        var json = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        var context = new NetworkRequestContext(method, "/greeting", new Constants("http://nowhere.invalid"), json)
        {
            BodyData = new { Text = "héllo", To = (string?)null },
        };
        return _app.Finish(handler.HandleAsync<string>(context, TestContext.Current.CancellationToken));
    }

    private sealed class BodyRecorder : HttpMessageHandler
    {
        public string? Body { get; private set; }

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken token
        )
        {
            // Body stays null when the request has no content, which is what the GET case expects.
            if (request.Content is { } content)
                Body = $"{content.Headers.ContentType} {await content.ReadAsStringAsync(token)}";
            return new HttpResponseMessage(HttpStatusCode.OK);
        }
    }

    private sealed class Throwing(Type exception) : NetworkRequestHandler
    {
        public int Tries { get; private set; }

        public override Task<INetworkResponse<T>> HandleAsync<T>(NetworkRequestContext context, CancellationToken token)
        {
            Tries++;
            // The method is not async, so this leaves the call itself and not a returned task. The
            // type needs a public constructor without parameters.
            throw (Exception)Activator.CreateInstance(exception)!;
        }
    }
}
