using SkiaSharp;

namespace Quillery.Playtest.Exhibition;

/// <summary>The folder of pictures being made, and the faults found on the way.</summary>
internal sealed class Gallery(string folder, string language)
{
    private const int ViewsPerSheet = 18;

    public string Language => language;

    public List<string> Pictures { get; } = [];

    public HashSet<string> Faults { get; } = [];

    public string PathOf(string name) => Path.Combine(folder, name + ".png");

    public void DrawContactSheets()
    {
        foreach (var (index, page) in Pictures.Chunk(ViewsPerSheet).Index())
        {
            var views = page.Select(name => (name, SKImage.FromEncodedData(PathOf(name))));
            ContactSheet.Draw(PathOf($"sheet-views-{index + 1}"), views, columns: 6, cell: (324, 576));
        }
    }
}
