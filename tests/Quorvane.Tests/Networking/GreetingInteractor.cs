/*
 * Gives the pipeline tests a minimal client to send requests with: an interactor, its request and
 * reply types, and constants that point at a chosen address. A reply becomes a GreetingDTO, then
 * its text repeated as often as it asks, and that string is validated, so the body of a reply
 * decides at which step it fails.
 */
using Quorvane.Networking;
using Quorvane.Networking.Interactors;

namespace Quorvane.Tests.Networking;

/// <summary>A small server client, built on the pipeline the way a feature's would be.</summary>
internal sealed class GreetingInteractor()
    : BaseInteractorV2<GreetingDTO, string>(ServerServiceFactory.Instance.Create<GreetingDTO>("greeting"), new Mapper())
{
    /// <summary>
    /// The base check comes first and its error wins. A reply of "{}" keeps the defaults, maps to
    /// "" and so ends here.
    /// </summary>
    protected override async Task<INetworkError?> ValidateVO(string? vo) =>
        await base.ValidateVO(vo) ?? (vo == "" ? new NetworkError("Nothing was said", 0, "Business") : null);

    private sealed class Mapper : BaseMapper<GreetingDTO, string>
    {
        /// <summary>
        /// A negative Times makes Enumerable.Repeat throw, which the tests use to provoke a mapping
        /// failure.
        /// </summary>
        public override string? MapToVO(GreetingDTO? dto) =>
            dto is null ? null : string.Concat(Enumerable.Repeat(dto.Text, dto.Times));
    }
}

internal sealed class GreetingDTO : BaseDTO
{
    public string Text { get; set; } = "";

    public int Times { get; set; } = 1;
}

internal sealed class GreetingRequest(int retries = BaseRequest.DefaultRetryAttempts) : BaseRequest
{
    public Dictionary<string, string> Query { get; } = [];

    public override string Endpoint => "/greeting";

    public override string Method => "GET";

    public override int RetryAttempts => retries;

    public override IReadOnlyDictionary<string, string> GetQueryParameters() => Query;
}

internal sealed record Constants(string ProductionBaseUrl, string UserAgent = "Test/1") : INetworkConstants
{
    public float RetryDelaySeconds => 1;

    public string ContentType => "application/json";
}
