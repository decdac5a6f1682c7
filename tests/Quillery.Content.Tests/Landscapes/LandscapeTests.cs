/*
 * Checks the planned landscape bakes and the pictures that come out of them. The plan is compared
 * with the ids that the level packs and months ask for, and selected jobs are baked in memory to
 * measure brightness, size and repeatability. The failure test instead works on a small recipe
 * folder of its own, which it damages in one place before handing the plan to an oven.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Quillery.Content.Baking;
using Quillery.Content.Landscapes;
using SkiaSharp;

namespace Quillery.Content.Tests.Landscapes;

/// <summary>Checks the shipped recipes, and what the painter makes of them.</summary>
public sealed class LandscapeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each case gets an empty folder and deletes
    /// it afterwards.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("quillery-landscapes-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Every_category_and_month_has_a_picture_of_its_own()
    {
        var packs = JObject.Parse(File.ReadAllText(Repository.PathOf("resources/Levels/packs_config.json")));
        // MonthNames has thirteen entries, the last one empty in a twelve-month calendar, so it is
        // cut to twelve.
        var months = CultureInfo.InvariantCulture.DateTimeFormat.MonthNames[..12];
        string[] wanted =
        [
            "main",
            .. months.Select(month => $"daily_{month.ToLowerInvariant()}"),
            .. packs.SelectTokens("$..['fullImageId','previewImageId']").Select(id => id.ToString()),
        ];
        var jobs = LandscapeBaker.Plan().ToList();

        Assert.Empty(wanted.Select(id => $"backgrounds/{id}.jpg").Except(jobs.SelectMany(job => job.Outputs)));
        Assert.Distinct(wanted);
        // Equal fingerprints would mean that two ids share one recipe.
        Assert.Distinct(jobs.Select(job => job.Fingerprint));
    }

    [Fact]
    public void White_text_tiles_and_the_wheel_stand_out_under_every_light()
    {
        var recipes = JObject.Parse(File.ReadAllText(Repository.PathOf("content/landscapes/pictures.json")));
        string[] palestPlaces = ["Winter", "CloudSea", "Glacier", "BirchGrove"];
        // Baking is slow, so one picture for each light is enough, taken from the palest places,
        // where white text has the least contrast.
        var sample = recipes
            .Properties()
            .Where(picture => palestPlaces.Contains((string?)picture.Value["place"]))
            .DistinctBy(picture => (string?)picture.Value["light"])
            .Select(picture => $"backgrounds/{picture.Name}.jpg");

        Assert.All(
            LandscapeBaker.Plan().IntersectBy(sample, job => job.Outputs[0]),
            job =>
            {
                using var preview = SKBitmap.Decode(job.Bake()[1]);
                // The three bands are fractions of the height counted from the top, each with its
                // own brightness limit.
                Assert.InRange(Brightness(preview, from: 0, to: 0.09), 0, 0.5);
                Assert.InRange(Brightness(preview, from: 0.1, to: 0.55), 0, 0.72);
                Assert.InRange(Brightness(preview, from: 0.65, to: 0.95), 0, 0.65);
            }
        );
    }

    [Fact]
    public void A_recipe_always_gives_the_same_full_size_picture()
    {
        var job = LandscapeBaker.Plan().First();

        var files = job.Bake();

        Assert.Equal(files, job.Bake());
        Assert.Equal(new SKSizeI(1080, 1920), SKBitmap.DecodeBounds(files[0]).Size);
    }

    [Theory]
    [InlineData("pictures.json", "\"Lake\"", "\"Loch\"", "no place \"Loch\"")]
    [InlineData("pictures.json", "\"dawn\"", "\"down\"", "no light \"down\"")]
    [InlineData("pictures.json", "\"view\": 0", "\"view\": 6", "no view 6")]
    [InlineData("pictures.json", "\"seed\"", "\"sed\"", "'Seed' not found")]
    [InlineData("pictures.json", "}", "", "Unexpected end")]
    [InlineData("lights.json", "\"glow\": \"#", "\"glow\": \"#x", "glow")]
    public void A_bad_recipe_fails_the_bake_and_is_named(string file, string good, string bad, string complaint)
    {
        File.Copy(Repository.PathOf("content/landscapes/lights.json"), Path.Combine(_folder, "lights.json"));
        File.WriteAllText(
            Path.Combine(_folder, "pictures.json"),
            """{ "pond": { "place": "Lake", "light": "dawn", "view": 0, "mirrored": false, "seed": 1 } }"""
        );
        var path = Path.Combine(_folder, file);
        // Replace changes every occurrence, so the "}" case strips both closing braces and the
        // JSON ends too early.
        File.WriteAllText(path, File.ReadAllText(path).Replace(good, bad));
        var printed = new StringWriter();

        // The plan is listed in full before Bake runs, so a bad recipe must not throw there; it
        // has to surface as a false result and a printed line.
        Assert.False(new Oven(_folder, printed).Bake([.. LandscapeBaker.Plan(_folder)]));

        Assert.Contains($"{path}: error", printed.ToString());
        Assert.Contains(complaint, printed.ToString());
    }

    /// <summary>
    /// Averages weighted red, green and blue over whole rows, giving 0 for black and 1 for white.
    /// The end row is excluded: in a picture 1920 rows high, 0.1 to 0.55 covers rows 192 to 1055.
    /// </summary>
    private static double Brightness(SKBitmap picture, double from, double to) =>
        picture
            .Pixels[((int)(picture.Height * from) * picture.Width)..((int)(picture.Height * to) * picture.Width)]
            .Average(pixel => (0.3 * pixel.Red + 0.59 * pixel.Green + 0.11 * pixel.Blue) / 255);
}
