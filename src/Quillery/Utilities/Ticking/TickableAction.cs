namespace Quillery.Utilities.Ticking;

/// <summary>Called each tick with the time since the last one.</summary>
internal delegate void TickDeltaHandler(float tickDelta);

/// <summary>Makes a tickable of a callback.</summary>
internal sealed class TickableAction : ITickable
{
    private TickDeltaHandler? _mainAction;

    public void Register(TickDeltaHandler mainAction) =>
        _mainAction = mainAction ?? throw new ArgumentNullException(nameof(mainAction));

    public void Update(float tickDelta) => _mainAction?.Invoke(tickDelta);
}
