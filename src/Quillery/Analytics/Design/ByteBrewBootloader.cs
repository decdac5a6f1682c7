using Quillery.Infrastructure.Startup;

namespace Quillery.Analytics.Design;

/// <summary>The start-up step of a service that needs no starting while its network sends nothing. It is not registered.</summary>
internal sealed class ByteBrewBootloader : IBootloader
{
    public Task Initialize() => Task.CompletedTask;
}
