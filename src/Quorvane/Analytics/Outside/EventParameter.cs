namespace Quorvane.Analytics.Outside;

/// <summary>A named value of one of the four types that outside services tell apart.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, bool value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }
    public object Value { get; }

    /// <summary>Keeps integers and doubles as numbers and turns anything else into its text.</summary>
    public static EventParameter NumberOrText(string name, object? value) =>
        value switch
        {
            int number => new(name, number),
            long number => new(name, number),
            double number => new(name, number),
            _ => new(name, $"{value}"),
        };
}
