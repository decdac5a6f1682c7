using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Quillery.Saving;

/// <summary>
/// Finds what the reader would quietly fill with a default: a null where the record's member allows none, and a member
/// that the entry has lost while its backup still holds it. A member that neither holds, as in a save from before the
/// member existed, takes its default.
/// </summary>
internal static class Completeness
{
    private static readonly IContractResolver Contracts = JsonSerializer.CreateDefault().ContractResolver;

    /// <param name="backup">
    /// The same entry in the backup, if it has one in the same layout; asked for only when a member is missing, since
    /// reading the backup takes time at the start.
    /// </param>
    /// <exception cref="JsonException">A member is null or lost.</exception>
    public static void Check(Type type, JToken entry, Func<JToken?> backup)
    {
        if (FaultIn(type, entry, backup, type.Name) is { } fault)
            throw new JsonException(fault);
    }

    private static string? FaultIn(Type type, JToken entry, Func<JToken?> backup, string name) =>
        Contracts.ResolveContract(type) switch
        {
            { Converter: not null } => null,
            JsonObjectContract record when entry is JObject members => FaultInMembers(record, members, backup),
            JsonDictionaryContract { DictionaryValueType: { } itemType } when entry is JObject items => items
                .Properties()
                .Select(item => FaultIn(itemType, item.Value, Within(backup, item.Name), $"{name}.{item.Name}"))
                .FirstOrDefault(fault => fault is not null),
            // The game writes every member of every item, so any item of the backup's list shows what one holds.
            JsonArrayContract { CollectionItemType: { } itemType } when entry is JArray items => items
                .Select((item, index) => FaultIn(itemType, item, ItemWithin(backup, index), $"An item of {name}"))
                .FirstOrDefault(fault => fault is not null),
            _ => null,
        };

    private static string? FaultInMembers(JsonObjectContract record, JObject entry, Func<JToken?> backup)
    {
        foreach (var member in record.Properties)
        {
            if (member.Ignored || member.PropertyType is not { } type || !IsRead(record, member))
                continue;
            var value = entry[member.PropertyName!];
            var before = Within(backup, member.PropertyName!);
            if (IsNull(value))
            {
                if (IsNullable(member, type))
                    continue;
                // A record that skips nulls as it reads takes a null object for a missing one; a number is never null.
                var skipsNull = (member.NullValueHandling ?? record.ItemNullValueHandling) == NullValueHandling.Ignore;
                if (value is not null && (type.IsValueType || !skipsNull))
                    return $"{member.PropertyName} is null.";
                if (!IsNull(before()) && member.ShouldSerialize is null && !IsLeftOutAtItsDefault(member))
                    return $"{member.PropertyName} is {(value is null ? "missing" : "null")}, though the backup holds it.";
                continue;
            }
            if (member.Converter is null && FaultIn(type, value!, before, member.PropertyName!) is { } fault)
                return fault;
        }
        return null;
    }

    private static Func<JToken?> Within(Func<JToken?> parent, string key) => () => (parent() as JObject)?[key];

    private static Func<JToken?> ItemWithin(Func<JToken?> parent, int index) =>
        () => parent() is JArray { Count: > 0 } items ? items[Math.Min(index, items.Count - 1)] : null;

    private static bool IsNull(JToken? token) => token is null || token.Type == JTokenType.Null;

    // A member without a setter is read only if the reader fills the object that it already holds.
    private static bool IsRead(JsonObjectContract record, JsonProperty member) =>
        member.Writable
        || !member.PropertyType!.IsValueType
        || record.CreatorParameters.Any(parameter => parameter.PropertyName == member.PropertyName);

    private static bool IsLeftOutAtItsDefault(JsonProperty member) =>
        (member.DefaultValueHandling ?? DefaultValueHandling.Include).HasFlag(DefaultValueHandling.Ignore);

    private static bool IsNullable(JsonProperty member, Type type) =>
        type.IsValueType
            ? Nullable.GetUnderlyingType(type) is not null
            : Plausibility.Declared(member) is not { ReadState: NullabilityState.NotNull };
}
