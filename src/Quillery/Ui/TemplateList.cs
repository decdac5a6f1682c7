namespace Quillery.Ui;

/// <summary>View templates by id. Each is an asset whose address is the list's folder followed by its id.</summary>
internal sealed class TemplateList<T>(string folder) : Dictionary<string, Func<T>>
    where T : Node
{
    /// <summary>Null for an id that is not listed.</summary>
    public string? AddressOf(string id)
    {
        if (!TryGetValue(id, out var template))
            return null;
        var address = $"{folder}/{id}";
        if (!Assets.Addresses.Contains(address))
            Assets.Register(address, template);
        return address;
    }
}
