namespace Quillery.Engine.Scenes;

/// <summary>
/// The life cycle that nodes and components share. <see cref="OnCreate"/> runs once, when the object is first active
/// in the scene; then <see cref="OnEnable"/> and <see cref="OnDisable"/> follow each change at once.
/// <see cref="OnStart"/> runs once, before the first frame in which the object is active, and <see cref="OnUpdate"/>
/// in every such frame. <see cref="OnDestroy"/> runs only for an object that was created. A hook that throws is logged.
/// </summary>
public abstract class Behaviour
{
    private CancellationTokenSource? _lifetime;
    private bool _isCreated;
    private bool _isEnabled;
    private bool _isStarted;

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this and everything above it is switched on and in the scene.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Cancelled on destruction. Pass it to waits, so that they end with the object.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    public event Action? Destroyed;

    /// <summary>Takes effect at once. Destroying twice is harmless.</summary>
    public abstract void Destroy();

    /// <summary>Waits in game time; the wait is cancelled if this object is destroyed.</summary>
    public Task Delay(float seconds) => Wait.Seconds(seconds, Lifetime);

    internal void SetAwake(bool awake)
    {
        if (awake == IsActiveInScene || IsDestroyed)
            return;

        IsActiveInScene = awake;
        if (!awake)
        {
            var wasEnabled = _isEnabled;
            _isEnabled = false;
            if (wasEnabled)
                Guard.Run(this, static self => self.OnDisable());
            return;
        }

        if (!_isCreated)
        {
            _isCreated = true;
            Guard.Run(this, static self => self.OnCreate());
        }
        // Creation may have switched the object off, or off and on again.
        if (!IsActiveInScene || _isEnabled)
            return;
        _isEnabled = true;
        if (!_isStarted)
            Stage.QueueStart(this);
        Guard.Run(this, static self => self.OnEnable());
    }

    internal void RunStart()
    {
        if (_isStarted || !IsActiveInScene)
            return;
        _isStarted = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void RunUpdate()
    {
        if (_isStarted && IsActiveInScene)
            Guard.Run(this, static self => self.OnUpdate());
    }

    private protected void End()
    {
        SetAwake(false);
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        if (_isCreated)
            Guard.Run(this, static self => self.OnDestroy());
        Guard.Run(_lifetime, static lifetime => lifetime?.Cancel());
        Guard.Raise(Destroyed);
        Destroyed = null;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }
}
