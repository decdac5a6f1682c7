/*
 * Takes a request through the service, the mapper and validation, and hands the caller one result.
 * ExecuteGetRequestAsync makes the call and passes the outcome to TransformResult, which maps it
 * with the mapper and asks ValidateVO to approve the value. Subclasses can override each of these
 * steps. Only the constructor's null checks are meant to reach the caller as exceptions.
 */
namespace Quorvane.Networking.Interactors;

/// <summary>A feature's typed call to the server: send, map, validate. Every failure comes back as a result.</summary>
public abstract class BaseInteractorV2<TResponseDTO, TResponseVO> : IDisposable
{
    private readonly IServerRequestService<TResponseDTO> _requestService;
    private readonly BaseMapper<TResponseDTO, TResponseVO> _mapper;
    private readonly string _interactorName;

    protected BaseInteractorV2(
        IServerRequestService<TResponseDTO> requestService,
        BaseMapper<TResponseDTO, TResponseVO> mapper,
        string? interactorName = null
    )
    {
        ArgumentNullException.ThrowIfNull(requestService);
        ArgumentNullException.ThrowIfNull(mapper);
        _requestService = requestService;
        _mapper = mapper;
        // GetType gives the runtime class, so a subclass that passes no name logs under its own.
        _interactorName = interactorName ?? GetType().Name;
        Log.Info($"[{_interactorName}] Initialized with new V2 architecture");
    }

    public virtual async Task<IResult<TResponseVO>> ExecuteGetRequestAsync(
        IRequest? request,
        CancellationToken cancellationToken = default
    )
    {
        // Refused before the service is touched, with status 400.
        if (request is null)
            return Result<TResponseVO>.Refused(NetworkError.MissingRequest());

        try
        {
            Log.Info($"[{_interactorName}] Executing GET request to: {request.Endpoint}");
            // TransformResult is awaited inside the try, so an override that throws still ends as
            // a result.
            return await TransformResult(await _requestService.GetAsync(request, cancellationToken));
        }
        catch (OperationCanceledException)
        {
            // Caught ahead of the general case, so that a cancellation is reported as 499 and not
            // as an unexpected error.
            Log.Info($"[{_interactorName}] GET request was cancelled");
            return Result<TResponseVO>.Refused(NetworkError.Cancelled());
        }
        catch (Exception exception)
        {
            Log.Error($"[{_interactorName}] Unexpected error in GET request: {exception.Message}");
            return Result<TResponseVO>.Unexpected(exception);
        }
    }

    /// <summary>Requests under way go on; cancel their tokens to stop them.</summary>
    public virtual void Dispose()
    {
        Log.Info($"[{_interactorName}] Disposed");
        GC.SuppressFinalize(this);
    }

    protected virtual async Task<IResult<TResponseVO>> TransformResult(IResult<TResponseDTO> dtoResult)
    {
        // A failed call skips the mapper and keeps its error, status and response time.
        if (!dtoResult.IsSuccess)
            return Failure(dtoResult.Error);

        try
        {
            // Data can be null even on success. The mapper gets it all the same, and if it answers
            // null, ValidateVO turns that into a "Validation" failure.
            var vo = _mapper.MapToVO(dtoResult.Data);
            // Runs in the same try as the mapping, so an exception from an override is reported as
            // a "Mapping" error.
            if (await ValidateVO(vo) is { } error)
                return Failure(error);

            Log.Info($"[{_interactorName}] Successfully mapped and validated {typeof(TResponseVO).Name}");
            return Result<TResponseVO>.Success(vo, dtoResult.StatusCode, dtoResult.ResponseTime);
        }
        catch (Exception exception)
        {
            Log.Error($"[{_interactorName}] Error mapping DTO to VO: {exception.Message}");
            var message = $"Failed to process response data: {exception.Message}";
            return Failure(new NetworkError(message, dtoResult.StatusCode, "Mapping"));
        }

        // The status comes from the call, not from the error: a 200 reply that fails the base
        // validation gives a result with status 200 around an error with status 0.
        Result<TResponseVO> Failure(INetworkError error) =>
            Result<TResponseVO>.Failure(error, dtoResult.StatusCode, dtoResult.ResponseTime);
    }

    /// <summary>What is wrong with the value, or null. An override asks this one first.</summary>
    protected virtual Task<INetworkError?> ValidateVO(TResponseVO? vo) =>
        Task.FromResult<INetworkError?>(
            vo is null ? new NetworkError("Failed to map response data - invalid DTO structure", 0, "Validation") : null
        );
}
