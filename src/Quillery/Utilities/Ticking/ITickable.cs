namespace Quillery.Utilities.Ticking;

/// <summary>Is told how much time has passed, by a source of its owner's choosing rather than by the container.</summary>
internal interface ITickable
{
    void Update(float tickDelta);
}

/// <summary>Passes time on to tickables.</summary>
internal interface ITickSource
{
    void Add(ITickable tickable);

    void Remove(ITickable tickable);
}
