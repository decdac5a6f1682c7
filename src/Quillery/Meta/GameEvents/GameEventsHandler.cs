namespace Quillery.Meta.GameEvents;

/// <summary>Hears of the events of the kinds that it was registered for.</summary>
internal interface IGameEventsReader
{
    void UpdateProgress(GameTypeEvent gameTypeEvent, int count);
}

/// <summary>Passes what the player does in a level on to those who count it.</summary>
internal interface IGameEventsHandler
{
    void HintUsed(int count);

    void LevelCompleted(int count);

    void WordCompleted(int count);

    /// <summary>A reader that is already registered keeps its place.</summary>
    void AddReader(GameTypeEvent gameTypeEvent, IGameEventsReader gameEventsReader);

    /// <summary>The live list. It fails for a kind that never had a reader.</summary>
    IReadOnlyList<IGameEventsReader> GetReaders(GameTypeEvent gameTypeEvent);

    void RemoveReader(GameTypeEvent gameTypeEvent, IGameEventsReader gameEventsReader);
}

/// <inheritdoc cref="IGameEventsHandler"/>
internal sealed class GameEventsHandler : IGameEventsHandler
{
    private readonly Dictionary<GameTypeEvent, List<IGameEventsReader>> _events = [];

    public void HintUsed(int count) => Report(GameTypeEvent.HintUsed, count);

    public void LevelCompleted(int count) => Report(GameTypeEvent.LevelCompleted, count);

    public void WordCompleted(int count) => Report(GameTypeEvent.WordCompleted, count);

    public void AddReader(GameTypeEvent gameTypeEvent, IGameEventsReader gameEventsReader)
    {
        if (!_events.TryGetValue(gameTypeEvent, out var readers))
            _events[gameTypeEvent] = readers = [];
        if (!readers.Contains(gameEventsReader))
            readers.Add(gameEventsReader);
    }

    public IReadOnlyList<IGameEventsReader> GetReaders(GameTypeEvent gameTypeEvent) => _events[gameTypeEvent];

    public void RemoveReader(GameTypeEvent gameTypeEvent, IGameEventsReader gameEventsReader) =>
        _events.GetValueOrDefault(gameTypeEvent)?.Remove(gameEventsReader);

    private void Report(GameTypeEvent gameTypeEvent, int count)
    {
        // A copy, because a reader may add or remove readers while it is called.
        foreach (var reader in _events.GetValueOrDefault(gameTypeEvent)?.ToArray() ?? [])
            reader.UpdateProgress(gameTypeEvent, count);
    }
}
