using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Networking.Handlers;

/// <summary>
/// Sends the request and reads the reply, giving up after the request's time-out. A redirect is followed only within
/// the same server; one elsewhere fails like any reply that is not 2xx, and only a 2xx reply goes on to the next handler.
/// </summary>
internal sealed class HttpRequestHandler(HttpClient httpClient) : NetworkRequestHandler
{
    /// <summary>More than any server of ours sends in a row; a longer chain is a loop.</summary>
    private const int MaxRedirects = 5;

    private readonly HttpClient _httpClient = httpClient ?? throw new ArgumentNullException(nameof(httpClient));

    public override async Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    )
    {
        try
        {
            var url = new Uri(BuildFullUrl(context));
            Log.Info($"[HttpRequestHandler] Executing {context.Method} request to: {url}");

            // The time-out counts on the game's clock, so that a virtual one can run it out.
            using var timeout = new CancellationTokenSource(
                TimeSpan.FromSeconds(context.TimeoutSeconds),
                Clock.Provider
            );
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, timeout.Token);
            using var response = await SendAsync(context, url, either.Token);
            context.ResponseStatus = (int)response.StatusCode;
            context.ResponseContent = await response.Content.ReadAsStringAsync(CancellationToken.None);
            Log.Info($"[HttpRequestHandler] Response received: {response.StatusCode}");

            if (response.IsSuccessStatusCode)
                return await PassToNextAsync<T>(context, cancellationToken);

            var message = $"HTTP Error: {response.StatusCode} - {context.ResponseContent}";
            return CreateFailureResponse<T>(context, new NetworkError(message, context.ResponseStatus, "Http"));
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            var kind = exception is HttpRequestException ? "HTTP request failed" : "Unexpected error";
            var message = $"{kind}: {exception.Message}";
            Log.Error($"[HttpRequestHandler] {message}");
            return CreateFailureResponse<T>(context, NetworkError.Network(message));
        }
    }

    private async Task<HttpResponseMessage> SendAsync(NetworkRequestContext context, Uri url, CancellationToken token)
    {
        for (var redirects = 0; ; redirects++)
        {
            using var request = new HttpRequestMessage(context.Method, url) { Content = BuildBody(context) };
            // The send ends with the whole body in memory, within the client's size limit.
            var response = await Wait.Outside(_httpClient.SendAsync(request, token));
            if (RedirectOf(response, url) is not { } next || redirects == MaxRedirects || !IsSameServer(url, next))
                return response;

            response.Dispose();
            url = next;
        }
    }

    private static Uri? RedirectOf(HttpResponseMessage response, Uri url) =>
        (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } location
            ? new Uri(url, location)
            : null;

    private static bool IsSameServer(Uri from, Uri to) =>
        Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase)
        == 0;

    private static string BuildFullUrl(NetworkRequestContext context)
    {
        var url = context.NetworkConstants.ProductionBaseUrl + context.Endpoint;
        if (context.QueryParameters is not { Count: > 0 } query)
            return url;

        var pairs = query.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString(pair.Value)}");
        return $"{url}?{string.Join('&', pairs)}";
    }

    private static StringContent? BuildBody(NetworkRequestContext context)
    {
        if (context.BodyData is null || (context.Method != HttpMethod.Post && context.Method != HttpMethod.Put))
            return null;

        var json = JsonConvert.SerializeObject(context.BodyData, context.JsonSettings);
        return new StringContent(json, Encoding.UTF8, context.NetworkConstants.ContentType);
    }
}
