/*
 * Carries an event's values from the loggers to the networks, each with a type fixed by its
 * constructor and a raw value that a network may replace. The collection wraps plain values
 * through its Add overloads and can be flattened into dictionaries of texts or of raw objects.
 */
namespace Quillery.Analytics.Design;

/// <summary>One typed value of a game-design event.</summary>
internal sealed class EventValue
{
    public EventValue(string? value) => (RawValue, Type) = (value, EventValueType.String);

    public EventValue(double value) => (RawValue, Type) = (value, EventValueType.Double);

    public EventValue(int value) => (RawValue, Type) = (value, EventValueType.Int);

    /// <summary>
    /// Setting this does not update Type, so a replacement must be of the same kind as the old
    /// value.
    /// </summary>
    public object? RawValue { get; set; }
    public EventValueType Type { get; }

    public bool IsNull => RawValue is null;

    public override string ToString() => $"{RawValue}";
}

/// <summary>What an <see cref="EventValue"/> holds.</summary>
internal enum EventValueType
{
    String,
    Double,
    Int,
}

/// <summary>The values of a game-design event by name, in the order they were added.</summary>
internal sealed class EventValueCollection : OrderedDictionary<string, EventValue>
{
    public EventValueCollection() { }

    /// <summary>
    /// Copies the entries but shares their EventValue objects, so a changed RawValue shows in both
    /// collections.
    /// </summary>
    public EventValueCollection(IDictionary<string, EventValue> values)
        : base(values) { }

    /// <summary>
    /// Like the other overloads, this throws if the key is already present, whereas assigning
    /// through the indexer replaces the value.
    /// </summary>
    public void Add(string key, string? value) => Add(key, new EventValue(value));

    public void Add(string key, double value) => Add(key, new EventValue(value));

    public void Add(string key, int value) => Add(key, new EventValue(value));

    /// <summary>
    /// A null value becomes an empty text here, while ToObjectDictionary keeps it null.
    /// </summary>
    public Dictionary<string, string> ToStringDictionary() =>
        this.ToDictionary(entry => entry.Key, entry => entry.Value.ToString());

    public Dictionary<string, object?> ToObjectDictionary() =>
        this.ToDictionary(entry => entry.Key, entry => entry.Value.RawValue);
}
