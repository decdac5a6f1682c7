/*
 * Holds an int, a double or a text as an object whose type the constructor fixes, with a null text
 * stored as an empty one.
 */
namespace Quillery.Analytics;

/// <summary>One named value of a game event: an integer, a double or a text.</summary>
internal sealed class CustomParameter
{
    public CustomParameter(string name, int value) => (Name, Value) = (name, value);

    public CustomParameter(string name, double value) => (Name, Value) = (name, value);

    public CustomParameter(string name, string? value) => (Name, Value) = (name, value ?? "");

    public string Name { get; }
    public object Value { get; }

    public int GetIntValue() => As<int>("INT");

    public double GetDoubleValue() => As<double>("DOUBLE");

    public string GetStringValue() => As<string>("STRING");

    public override string ToString() => $"{Value}";

    /// <summary>
    /// Matches the exact type and converts nothing: a parameter made from the int 3 throws in
    /// GetDoubleValue instead of giving 3.0.
    /// </summary>
    private T As<T>(string typeName) =>
        Value is T value ? value : throw new InvalidOperationException($"Value of {typeName} type not exist!");
}
