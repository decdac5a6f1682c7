namespace Quillery.Engine.Files;

/// <summary>A recipe for a node tree.</summary>
public sealed class Template(Func<Node> create)
{
    public Node Create() => create();
}

/// <summary>Templates, pictures and other assets by address or label. Loads finish in the next frame, in request order.</summary>
public static class Assets
{
    private static readonly RunLocal<OrderedDictionary<string, Entry>> Catalogue = new(() => []);

    public static IEnumerable<string> Addresses => Catalogue.Value.Keys;

    public static void Register(string address, Func<Node> template, params string[] labels) =>
        RegisterAsset(address, new Template(template), labels);

    public static void RegisterAsset(string address, object asset, params string[] labels) =>
        Catalogue.Value.Add(address, new Entry(asset, labels));

    /// <summary>An address that is not registered is tried as the resource path of a picture.</summary>
    public static async Task<object> Load(string address)
    {
        await Wait.Frame();
        return Catalogue.Value.GetValueOrDefault(address)?.Asset
            ?? Resources.Sprite(address)
            ?? throw new KeyNotFoundException($"No asset has the address \"{address}\".");
    }

    public static List<string> Labelled<T>(string label) =>
        [
            .. Catalogue
                .Value.Where(row => row.Value.Asset is T && row.Value.Labels.Contains(label))
                .Select(row => row.Key),
        ];

    private sealed record Entry(object Asset, string[] Labels);
}
