using System.Collections;

namespace Quillery.Playtest;

/// <summary>
/// What the game logged, in order. The audio device's thread logs too, so each use takes a lock, and reading goes
/// through a copy.
/// </summary>
internal sealed class LogRecord : IReadOnlyList<LogEntry>
{
    private readonly Lock _lock = new();
    private readonly List<LogEntry> _entries = [];

    public int Count
    {
        get
        {
            lock (_lock)
                return _entries.Count;
        }
    }

    public LogEntry this[int index]
    {
        get
        {
            lock (_lock)
                return _entries[index];
        }
    }

    public void Add(LogEntry entry)
    {
        lock (_lock)
            _entries.Add(entry);
    }

    public void Clear()
    {
        lock (_lock)
            _entries.Clear();
    }

    public bool Exists(Predicate<LogEntry> match)
    {
        lock (_lock)
            return _entries.Exists(match);
    }

    public IEnumerator<LogEntry> GetEnumerator()
    {
        lock (_lock)
            return _entries.ToList().GetEnumerator();
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
