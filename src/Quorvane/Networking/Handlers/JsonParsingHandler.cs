/*
 * Turns the body that HttpRequestHandler left in the context into a typed response. It passes
 * nothing on, and a failure it returns goes back up to RetryHandler, which may send the whole
 * request again.
 */
using Newtonsoft.Json;

namespace Quorvane.Networking.Handlers;

/// <summary>The end of the chain: reads the reply's body into the type the caller asked for.</summary>
internal sealed class JsonParsingHandler : NetworkRequestHandler
{
    public override Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    ) => Task.FromResult(Parse<T>(context));

    private static INetworkResponse<T> Parse<T>(NetworkRequestContext context)
    {
        // A reply without a body, such as a 204, counts as a success. Data is then default: null
        // for a class, 0 for an int.
        if (string.IsNullOrEmpty(context.ResponseContent))
        {
            Log.Info("[JsonParsingHandler] Empty response content, returning default instance");
            return CreateSuccessResponse<T>(context, default, context.ResponseStatus);
        }

        try
        {
            Log.Info("[JsonParsingHandler] Parsing JSON response content");
            // The body "null" also succeeds with null data for a class, so callers can't take
            // IsSuccess to mean that Data is there.
            var data = JsonConvert.DeserializeObject<T>(context.ResponseContent, context.JsonSettings);
            Log.Info("[JsonParsingHandler] Successfully parsed JSON response");
            return CreateSuccessResponse(context, data, context.ResponseStatus);
        }
        catch (JsonException exception)
        {
            Log.Error($"[JsonParsingHandler] JSON parsing failed: {exception.Message}");
            Log.Error($"[JsonParsingHandler] Response content: {context.ResponseContent}");
            // Keeps the server's status, so a garbled 200 reply gives IsSuccess false with
            // StatusCode 200.
            var error = new NetworkError($"JSON parsing error: {exception.Message}", context.ResponseStatus, "Json");
            return CreateFailureResponse<T>(context, error);
        }
        catch (Exception exception)
        {
            Log.Error($"[JsonParsingHandler] Unexpected error during JSON parsing: {exception.Message}");
            // Unlike the case above, this reports 500 whatever the server's status was.
            var error = NetworkError.Network($"Unexpected parsing error: {exception.Message}");
            return CreateFailureResponse<T>(context, error);
        }
    }
}
