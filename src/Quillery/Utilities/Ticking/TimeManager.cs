namespace Quillery.Utilities.Ticking;

/// <summary>Fans one tick out to many tickables, in the order they were added.</summary>
internal sealed class TimeManager : ITickable, ITickSource
{
    private readonly List<ITickable> _tickables = [];

    public void Add(ITickable tickable) => _tickables.Add(tickable);

    public void Remove(ITickable tickable) => _tickables.Remove(tickable);

    public void Update(float tickDelta)
    {
        // By index, because a tickable may add or remove others.
        for (var i = 0; i < _tickables.Count; i++)
            _tickables[i].Update(tickDelta);
    }
}
