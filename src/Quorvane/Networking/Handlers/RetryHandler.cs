/*
 * Runs the rest of the chain up to RetryAttempts + 1 times for one request. HandleAsync counts the
 * tries and waits between them, while TryAsync runs one and turns its outcome, exceptions
 * included, into a final response or null. The tries share one context, so a later reply
 * overwrites the status and content of an earlier one.
 */
namespace Quorvane.Networking.Handlers;

/// <summary>Tries again after a fixed wait, whatever went wrong: a 404 and a garbled body too.</summary>
internal sealed class RetryHandler : NetworkRequestHandler
{
    public override async Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    )
    {
        // The first try comes on top of the retries: 3 gives 4 tries, 0 gives 1. The long keeps
        // the sum from overflowing when RetryAttempts is int.MaxValue.
        var tries = context.RetryAttempts + 1L;
        for (var attempt = 1; attempt <= tries && !cancellationToken.IsCancellationRequested; attempt++)
        {
            // A last try yields a response even when it throws, so null means that tries remain.
            if (await TryAsync<T>(context, attempt, isLast: attempt == tries, cancellationToken) is { } response)
                return response;

            // Without a delay the next try starts at once; with a cancelled token the loop
            // condition ends the loop.
            if (context.RetryDelayMs <= 0 || cancellationToken.IsCancellationRequested)
                continue;

            try
            {
                await Wait.RealSeconds(context.RetryDelayMs / 1000f, cancellationToken);
            }
            catch (OperationCanceledException)
            {
                return CreateFailureResponse<T>(
                    context,
                    NetworkError.Cancelled("Request was cancelled during retry delay")
                );
            }
        }

        return CreateFailureResponse<T>(context, NetworkError.Network("Max retry attempts exceeded"));
    }

    /// <summary>The final response, or null when another try should follow.</summary>
    private async Task<INetworkResponse<T>?> TryAsync<T>(
        NetworkRequestContext context,
        int attempt,
        bool isLast,
        CancellationToken cancellationToken
    )
    {
        try
        {
            var response = await PassToNextAsync<T>(context, cancellationToken);
            // The last failure is returned as it came, so the caller sees the server's own status,
            // such as 404, and not a general error.
            if (response.IsSuccess || isLast)
                return response;
            Log.Info($"[RetryHandler] Attempt {attempt} failed, retrying in {context.RetryDelayMs}ms...");
        }
        // This is how the HTTP client gives up on a send, on its own time-out or on the caller's token.
        catch (TaskCanceledException) when (isLast)
        {
            Log.Info("[RetryHandler] Final attempt timed out");
            return CreateFailureResponse<T>(context, NetworkError.TimedOut());
        }
        catch (TaskCanceledException)
        {
            // Another try can still succeed, because HttpRequestHandler starts a fresh time-out
            // for each one.
            Log.Info($"[RetryHandler] Attempt {attempt} timed out, retrying in {context.RetryDelayMs}ms...");
        }
        catch (OperationCanceledException)
        {
            // TaskCanceledException derives from this type and is caught above, so only other
            // cancellations arrive here. They end the request even if tries remain.
            Log.Info("[RetryHandler] Request was cancelled during retry");
            return CreateFailureResponse<T>(context, NetworkError.Cancelled("Request was cancelled during retry"));
        }
        catch (Exception exception) when (isLast)
        {
            Log.Error($"[RetryHandler] Final attempt failed with error: {exception.Message}");
            return CreateFailureResponse<T>(context, NetworkError.Network($"Network error: {exception.Message}"));
        }
        catch (Exception exception)
        {
            Log.Warning($"[RetryHandler] Attempt {attempt} failed with error: {exception.Message}, retrying...");
        }

        return null;
    }
}
