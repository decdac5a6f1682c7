using SkiaSharp;

namespace Quillery.Playtest.Exhibition;

/// <summary>The folder of pictures being made, and the faults found on the way.</summary>
internal sealed class Gallery(string folder, string language, (int Width, int Height)? size = null)
{
    private const int ViewsPerSheet = 18;

    private readonly Lazy<EnglishLeft?> _englishLeft = new(() => EnglishLeft.For(language));

    public string Folder => folder;

    public string Language => language;

    /// <summary>The window's size in pixels; the usual one when null.</summary>
    public (int Width, int Height)? Size => size;

    public List<string> Pictures { get; } = [];

    public HashSet<string> Faults { get; } = [];

    /// <summary>Null when the gallery is in English.</summary>
    public EnglishLeft? EnglishLeft => _englishLeft.Value;

    public string PathOf(string name) => Path.Combine(folder, name + ".png");

    /// <summary>Draws the rooms whose name contains this text.</summary>
    public void VisitRooms(string only = "")
    {
        var rooms = typeof(Room)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsSubclassOf(typeof(Room)) && type.Name.Contains(only, StringComparison.OrdinalIgnoreCase)
            )
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var room in rooms)
            ((Room)Activator.CreateInstance(room)!).Visit(this);
    }

    public void DrawContactSheets()
    {
        foreach (var (index, page) in Pictures.Chunk(ViewsPerSheet).Index())
        {
            var views = page.Select(name => (name, SKImage.FromEncodedData(PathOf(name))));
            ContactSheet.Draw(PathOf($"sheet-views-{index + 1}"), views, columns: 6, cell: (324, 576));
        }
    }
}
