using System.Text;
using Newtonsoft.Json;

namespace Quorvane.Networking.Handlers;

/// <summary>Sends the request and reads the reply. Only a 2xx reply goes on to the next handler.</summary>
internal sealed class HttpRequestHandler(HttpClient httpClient) : NetworkRequestHandler
{
    private readonly HttpClient _httpClient = httpClient ?? throw new ArgumentNullException(nameof(httpClient));

    public override async Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    )
    {
        try
        {
            var url = BuildFullUrl(context);
            using var request = new HttpRequestMessage(context.Method, url) { Content = BuildBody(context) };
            Log.Info($"[HttpRequestHandler] Executing {context.Method} request to: {url}");

            // The send ends with the whole body in memory, within the client's size limit.
            using var response = await Wait.Outside(_httpClient.SendAsync(request, cancellationToken));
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
