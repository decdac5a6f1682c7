using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Quillery.Saving;

/// <summary>
/// Has the JSON library describe saved record types on another core. It describes a type, by reflection, the first time
/// it meets one, and the first save to write a level's records would otherwise spend milliseconds of its frame on that.
/// </summary>
internal static class RecordDescriptions
{
    /// <summary>
    /// Describes these types, and the types of their members, aside; the types are listed there too. What cannot be
    /// described is left to the write that needs it, which reports it as it always has.
    /// </summary>
    public static Task DescribeAside(IEnumerable<Type> roots) =>
        Task.Run(() => Describe(roots, JsonSerializer.CreateDefault().ContractResolver));

    /// <param name="resolver">The library shares one among all calls without settings of their own, and keeps its
    /// descriptions for the process, so a type met again costs a lookup.</param>
    internal static void Describe(IEnumerable<Type> roots, IContractResolver resolver)
    {
        HashSet<Type> met = [];
        try
        {
            foreach (var type in roots)
                Describe(type, resolver, met);
        }
        catch (Exception exception)
        {
            Log.Warning($"[SaveManager] Could not describe the saved records ahead: {exception.Message}");
        }
    }

    private static void Describe(Type type, IContractResolver resolver, HashSet<Type> met)
    {
        if (!met.Add(type))
            return;

        JsonContract contract;
        try
        {
            contract = resolver.ResolveContract(type);
        }
        catch (JsonException)
        {
            // Such a type fails wherever it is written, and is reported there.
            return;
        }

        switch (contract)
        {
            case JsonObjectContract record:
                foreach (var member in record.Properties)
                    if (member is { Ignored: false, PropertyType: { } memberType })
                        Describe(memberType, resolver, met);
                break;
            case JsonArrayContract list when list.CollectionItemType is { } item:
                Describe(item, resolver, met);
                break;
            case JsonDictionaryContract map:
                if (map.DictionaryKeyType is { } key)
                    Describe(key, resolver, met);
                if (map.DictionaryValueType is { } value)
                    Describe(value, resolver, met);
                break;
        }
    }
}
