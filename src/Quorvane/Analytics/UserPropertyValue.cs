/*
 * Holds one string, double, bool or long together with a tag that says which. The constructor
 * called sets both the tag and the matching field; the casts read a field without checking the
 * tag, so callers look at PropertyType first, as DtdAnalytics does. ToString picks the field by
 * tag and works for each of the four types.
 */
namespace Quorvane.Analytics;

/// <summary>A user property's value, which keeps its type for the services that care.</summary>
public readonly record struct UserPropertyValue
{
    private readonly string? _stringValue;
    private readonly long? _longValue;
    private readonly double? _doubleValue;

    public UserPropertyValue(string value) => (PropertyType, _stringValue) = (UserPropertyType.String, value);

    public UserPropertyValue(double value) => (PropertyType, _doubleValue) = (UserPropertyType.Double, value);

    /// <summary>
    /// A bool shares the long field: true is stored as 1 and false as null, not as 0.
    /// </summary>
    public UserPropertyValue(bool value) => (PropertyType, _longValue) = (UserPropertyType.Bool, value ? 1 : null);

    public UserPropertyValue(long value) => (PropertyType, _longValue) = (UserPropertyType.Long, value);

    public UserPropertyType PropertyType { get; }

    public static explicit operator string(UserPropertyValue value) => value.ToString();

    /// <summary>
    /// Tests for presence, not for a nonzero number, to match the bool constructor. A value built
    /// from the long 0 would therefore read as true.
    /// </summary>
    public static explicit operator bool(UserPropertyValue value) => value._longValue.HasValue;

    /// <summary>
    /// Nothing is parsed or converted: a value built from the string "5" or the double 5.0 gives 0
    /// here.
    /// </summary>
    public static explicit operator long(UserPropertyValue value) => value._longValue ?? 0;

    public static explicit operator double(UserPropertyValue value) => value._doubleValue ?? 0;

    public override string ToString() =>
        PropertyType switch
        {
            UserPropertyType.Bool => $"{(bool)this}",
            UserPropertyType.Double => $"{_doubleValue}",
            UserPropertyType.Long => $"{_longValue}",
            UserPropertyType.String => _stringValue ?? "",
            _ => throw new InvalidOperationException($"Unknown user property type {PropertyType}"),
        };
}

/// <summary>What a <see cref="UserPropertyValue"/> holds.</summary>
public enum UserPropertyType : short
{
    /// <summary>
    /// Being first, this is the tag of a default UserPropertyValue, which thus reads as false.
    /// </summary>
    Bool,
    Double,
    Long,
    String,
}
