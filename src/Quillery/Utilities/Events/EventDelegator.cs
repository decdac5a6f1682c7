namespace Quillery.Utilities.Events;

/// <summary>Stands for someone else's event, and remembers the handler so that it can be taken off again.</summary>
internal sealed class EventDelegator<T>(Action<T> subscriber, Action<T?> unsubscriber)
    where T : Delegate
{
    private readonly Action<T> _subscriber = subscriber ?? throw new ArgumentNullException(nameof(subscriber));
    private readonly Action<T?> _unsubscriber = unsubscriber ?? throw new ArgumentNullException(nameof(unsubscriber));
    private T? _handler;

    public void Subscribe(T handler) => _subscriber(_handler = handler);

    public void Unsubscribe() => _unsubscriber(_handler);
}
