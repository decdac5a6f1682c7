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
        Catalogue.Value.Add(address, new Entry(asset.GetType(), () => asset, labels));

    /// <summary>Gives a picture an address and labels, without opening its file.</summary>
    public static void RegisterPicture(string address, string path, params string[] labels) =>
        Catalogue.Value.Add(address, new Entry(typeof(Sprite), () => Sprite.Load(path), labels));

    /// <summary>An address that is not registered is tried as the resource path of a picture.</summary>
    public static async Task<object> Load(string address)
    {
        await Wait.Frame();
        return Catalogue.Value.GetValueOrDefault(address)?.Fetch()
            ?? Resources.Sprite(address)
            ?? throw new KeyNotFoundException($"No asset has the address \"{address}\".");
    }

    public static List<string> Labelled<T>(string label) =>
        [
            .. Catalogue
                .Value.Where(row => row.Value.Type.IsAssignableTo(typeof(T)) && row.Value.Labels.Contains(label))
                .Select(row => row.Key),
        ];

    /// <summary>A registered asset: its type, how to fetch it and its labels.</summary>
    private sealed record Entry(Type Type, Func<object> Fetch, string[] Labels);
}
