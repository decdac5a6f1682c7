namespace Quillery.DailyChallenge.Storage;

/// <summary>Makes the storages reachable from anywhere. The last one made is the instance.</summary>
internal sealed class BlackboardService
{
    private static readonly RunLocal<BlackboardService?> Current = new();

    public BlackboardService(IBlackboardStorages storages) => (Storages, Current.Value) = (storages, this);

    public static BlackboardService Instance =>
        Current.Value ?? throw new InvalidOperationException("Service is not initialized");

    public IBlackboardStorages Storages { get; }
}
