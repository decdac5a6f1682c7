using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillery.Saving;

/// <summary>A stored record with rules of its own, beyond those of <see cref="Plausibility"/>.</summary>
internal interface IHasInvariants
{
    bool IsConsistent();
}

/// <summary>
/// Finds what parses and yet cannot have been written by the game: a null where the type allows none, an unknown
/// member of an enum, a number or a date so far out that arithmetic on it overflows.
/// </summary>
internal static class Plausibility
{
    /// <summary>-1 stands for "none" in several records.</summary>
    private const int SmallestNumber = -1;
    public const int LargestNumber = 1_000_000_000;

    private static readonly DateTime LatestDate = new(9000, 1, 1);
    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;
    private static readonly NullabilityInfoContext Nullability = new();

    /// <exception cref="JsonException">Something in the record is impossible.</exception>
    public static T Checked<T>(T record) =>
        record is not null && FaultIn(record, declared: null, typeof(T).Name) is { } fault
            ? throw new JsonException(fault)
            : record;

    /// <summary>
    /// Whether every number in a value from outside, such as a remote setting, lies in the range that the game can keep:
    /// a balance that grows by such amounts saturates at <see cref="LargestNumber"/> rather than overflowing.
    /// </summary>
    /// <exception cref="JsonException">A number in the value is out of that range.</exception>
    public static T NumbersChecked<T>(T value) =>
        value is not null && FaultIn(value, declared: null, typeof(T).Name, nulls: false) is { } fault
            ? throw new JsonException(fault)
            : value;

    /// <summary>A balance after a change, kept within what the game reads back.</summary>
    public static int Saturated(long balance) => (int)Math.Clamp(balance, int.MinValue, LargestNumber);

    private static string? FaultIn(object? value, Func<NullabilityInfo?>? declared, string name, bool nulls = true) =>
        value switch
        {
            null => nulls && declared?.Invoke() is { ReadState: NullabilityState.NotNull } ? $"{name} is null." : null,
            // Outside values name no members of the game's enums, which their readers map for themselves.
            Enum when !nulls => null,
            _ when !IsInRange(value) => $"{name} cannot be {value}.",
            _ => Contracts.ResolveContract(value.GetType()) switch
            {
                JsonObjectContract record => FaultInMembers(value, record, nulls),
                JsonDictionaryContract when value is IDictionary map => FaultInItems(map.Keys, null, name, nulls)
                    ?? FaultInItems(map.Values, declared, name, nulls),
                JsonArrayContract => FaultInItems((IEnumerable)value, declared, name, nulls),
                _ => null,
            }
                ?? (
                    nulls && value is IHasInvariants checkable && !checkable.IsConsistent()
                        ? $"{name} is inconsistent."
                        : null
                ),
        };

    private static bool IsInRange(object value) =>
        value switch
        {
            Enum member => Enum.IsDefined(member.GetType(), member),
            int number => number is >= SmallestNumber and <= LargestNumber,
            long ticks => ticks >= 0 && ticks <= LatestDate.Ticks,
            float or double => Math.Abs(Convert.ToDouble(value)) <= LargestNumber,
            DateTime date => date <= LatestDate,
            DateTimeOffset date => date.DateTime <= LatestDate,
            _ => true,
        };

    private static string? FaultInMembers(object record, JsonObjectContract contract, bool nulls) =>
        contract
            .Properties.Where(member => member is { Readable: true, Ignored: false })
            .Select(member =>
                FaultIn(member.ValueProvider!.GetValue(record), () => Declared(member), member.PropertyName!, nulls)
            )
            .FirstOrDefault(fault => fault is not null);

    private static string? FaultInItems(IEnumerable items, Func<NullabilityInfo?>? declared, string name, bool nulls)
    {
        return items
            .Cast<object?>()
            .Select(item => FaultIn(item, DeclaredItem, $"An item of {name}", nulls))
            .FirstOrDefault(fault => fault is not null);

        NullabilityInfo? DeclaredItem() =>
            declared?.Invoke() is { } list ? list.ElementType ?? list.GenericTypeArguments.LastOrDefault() : null;
    }

    // Reading the annotations is slow, so it is put off until a null is met.
    internal static NullabilityInfo? Declared(JsonProperty member)
    {
        const BindingFlags Any = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        lock (Nullability)
            return member.DeclaringType!.GetMember(member.UnderlyingName!, Any).FirstOrDefault() switch
            {
                PropertyInfo property => Nullability.Create(property),
                FieldInfo field => Nullability.Create(field),
                _ => null,
            };
    }
}
