/*
 * Heads the handler chain and turns an OperationCanceledException from the links after it into a
 * 499 response.
 */
namespace Quorvane.Networking.Handlers;

/// <summary>Turns a cancellation into a failed response.</summary>
internal sealed class CancellationHandler : NetworkRequestHandler
{
    public override async Task<INetworkResponse<T>> HandleAsync<T>(
        NetworkRequestContext context,
        CancellationToken cancellationToken
    )
    {
        try
        {
            // Checked inside the try, so a token cancelled beforehand gives a response too, and
            // nothing is sent.
            cancellationToken.ThrowIfCancellationRequested();
            return await PassToNextAsync<T>(context, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            Log.Info("[CancellationHandler] Request was cancelled");
            return CreateFailureResponse<T>(context, NetworkError.Cancelled());
        }
    }
}
