/*
 * Checks incremental baking, error reports and drawing by running the real bakers on a temporary
 * folder. The constructor fills the folder with one sprite, one sound and the shared definitions,
 * and xUnit makes a new instance for each test case, so no case sees another's files. Bake plans
 * and bakes the whole folder and leaves the output in _printed, where the tests read how many
 * sources were baked and what went wrong.
 */
using Quillery.Content.Baking;
using Quillery.Content.Sounds;
using SkiaSharp;

namespace Quillery.Content.Tests.Baking;

/// <summary>Bakes a small folder of sprites and recipes.</summary>
public sealed class BakeTests : IDisposable
{
    private const string Square = """<rect width="10" height="10" fill="red"/>""";

    private readonly string _folder = Directory.CreateTempSubdirectory("quillery-bake-").FullName;
    private string _printed = "";

    public BakeTests()
    {
        // The repository's own definitions, which supply the filters and paints that the sprites
        // refer to. They are not counted as a source: the first bake reports two, the square and
        // the tap.
        File.Copy(Repository.PathOf("content/sprites/_defs.svg"), PathOf("_defs.svg"));
        File.WriteAllText(PathOf("square.svg"), Svg(Square));
        File.WriteAllText(PathOf("tap.sound"), "wood: C5");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Only_what_changed_or_went_missing_is_baked_again()
    {
        Assert.True(Bake());
        Assert.StartsWith("Baking 2 of 2", _printed);

        Assert.True(Bake());
        Assert.Empty(_printed);

        // Each change makes one of the two sources stale: a new recipe for the sound, new shared
        // definitions for the sprite, and a missing picture for the sprite.
        Action[] changes =
        [
            () => File.WriteAllText(PathOf("tap.sound"), "wood: D5"),
            () => File.AppendAllText(PathOf("_defs.svg"), "<!-- changed -->"),
            () => File.Delete(PathOf("cache/sprites/square.png")),
        ];
        // Every bake brings the folder up to date again, so the next change is counted alone.
        foreach (var change in changes)
        {
            change();
            Assert.True(Bake());
            Assert.StartsWith("Baking 1 of 2", _printed);
        }
    }

    [Theory]
    [InlineData("bad.svg", "<rect>", "does not match")]
    [InlineData("bad.svg", """<rect width="9" height="9" fill="url(#glod)"/>""", "#glod")]
    [InlineData("bad.svg", """<g id="loop"><use href="#loop"/></g>""", "uses itself")]
    [InlineData("bad.svg", "<text>Q</text>", "fonts")]
    [InlineData("bad.svg", "<g/>", "empty")]
    [InlineData("bad.sound", "room 0.2\nkazoo: C5", "line 2: There is no instrument")]
    [InlineData("bad.sound", "bell: H5", "not a note")]
    [InlineData("bad.sound", "bell gian=2: C5", "gian")]
    [InlineData("bad.sound", "bell step=0: C5", "not a number from")]
    [InlineData("bad.sound", "bell: C5 D5 | E5", "bars differ")]
    [InlineData("bad.sound", "loop 4\nbell at=4: C5", "after the end")]
    [InlineData("bad.sound", "# Nothing.", "no notes")]
    public void A_bad_source_fails_every_bake_and_is_named(string file, string content, string complaint)
    {
        File.WriteAllText(PathOf(file), file.EndsWith(".svg") ? Svg(content) : content);

        // Baked twice because a failure must not be remembered as done. The first bake finishes
        // the two good sources, so the second reports only the bad one, 1 of 3.
        Assert.False(Bake());
        Assert.False(Bake());

        Assert.StartsWith("Baking 1 of 3", _printed);
        Assert.Contains($"{PathOf(file)}: error", _printed);
        Assert.Contains(complaint, _printed);
    }

    [Fact]
    public void Shapes_under_the_shared_filters_keep_their_own_paint_and_opacity()
    {
        // The tiles cover x from 10 to 50, 60 to 100 and 110 to 150, so their centres are at 30,
        // 80 and 130. The third is white under black at half opacity.
        var art = """
            <defs><rect id="tile" y="10" width="40" height="40" filter="url(#bevel-fine)"/></defs>
            <g filter="url(#object)">
              <use href="#tile" x="10" fill="url(#red)"/>
              <use href="#tile" x="60" fill="url(#blue)"/>
              <rect x="110" y="10" width="40" height="40" fill="white"/>
              <rect x="110" y="10" width="40" height="40" opacity="0.5"/>
            </g>
            """;
        File.WriteAllText(PathOf("square.svg"), Svg(art));

        Assert.True(Bake());

        using var picture = SKBitmap.Decode(PathOf("cache/sprites/square.png"));
        Assert.Equal((160, 60), (picture.Width, picture.Height));
        Assert.InRange(picture.GetPixel(30, 30).Hue, 340, 360);
        Assert.InRange(picture.GetPixel(80, 30).Hue, 190, 220);
        // Half of white's 255 is about 127. An opacity lost or applied twice would fall outside
        // the range.
        Assert.InRange(picture.GetPixel(130, 30).Red, 120, 135);
        // Two pixels left of the first tile, which starts at 10, so what is seen here comes from
        // the filter on the group.
        Assert.True(picture.GetPixel(8, 30).Alpha > 200, "The object has no edge.");
    }

    private static string Svg(string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="160" height="60">{content}</svg>""";

    private string PathOf(string name) => Path.Combine(_folder, name);

    /// <summary>
    /// Uses a new Oven over the same cache folder each time, and replaces _printed, so the
    /// assertions see the last bake only. StringWriter is not made for several threads, hence the
    /// synchronized wrapper.
    /// </summary>
    private bool Bake()
    {
        var output = new StringWriter();
        var oven = new Oven(Directory.CreateDirectory(PathOf("cache")).FullName, TextWriter.Synchronized(output));
        var succeeded = oven.Bake([.. SpriteBaker.Plan(_folder), .. SoundBaker.Plan(_folder)]);
        _printed = output.ToString();
        return succeeded;
    }
}
