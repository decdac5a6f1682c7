namespace Quillery.Utilities.Pooling;

/// <summary>A pooled view that knows the pool it belongs to.</summary>
internal abstract class PoolObject<T> : Node
    where T : PoolObject<T>
{
    public ObjectPool<T>? Pool { get; set; }

    public bool IsInPool => Pool is not null && !Active;
}
