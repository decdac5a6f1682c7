namespace Quillery.Analytics.Design;

/// <summary>Takes game-design events on towards one service.</summary>
internal interface IEventNetwork
{
    void Log(string eventName);

    void Log(string eventName, EventValueCollection parameters);
}

/// <summary>Passes each event to its networks, in the order they were added.</summary>
internal class BaseEventLogger : IEventNetwork
{
    private readonly List<IEventNetwork> _eventSenders = [];

    public void AddNetwork(IEventNetwork sender) => _eventSenders.Add(sender);

    public void Log(string eventName) => _eventSenders.ForEach(sender => sender.Log(eventName));

    public void Log(string eventName, EventValueCollection parameters) =>
        _eventSenders.ForEach(sender => sender.Log(eventName, parameters));
}
