/*
 * Turns the two JSON files of a landscape folder into bake jobs without painting anything yet.
 * Plan reads the lights and then the pictures, and Job pairs each picture with the light it names.
 * The painting itself waits in the job's callback, which calls Painter.Paint.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Content.Baking;

namespace Quillery.Content.Landscapes;

/// <summary>Bakes a background and its preview for each recipe in <c>content/landscapes</c>.</summary>
internal static class LandscapeBaker
{
    public static IEnumerable<BakeJob> Plan() => Plan(Repository.PathOf("content/landscapes"));

    public static IEnumerable<BakeJob> Plan(string folder)
    {
        var file = Path.Combine(folder, "lights.json");
        try
        {
            var lights = JObject.Parse(File.ReadAllText(file));
            // Converts each light only to check it, so that a bad entry fails here even if no
            // picture uses it.
            foreach (var light in lights.PropertyValues())
                light.ToObject<Light>();

            file = Path.Combine(folder, "pictures.json");
            var code = Fingerprint.OfCode("Landscapes");
            var pictures = JObject.Parse(File.ReadAllText(file)).Properties();
            // Spreading into a collection runs Job for each picture inside the try; a lazy query
            // would throw later, past the catch.
            return [.. pictures.Select(picture => Job(file, code, picture, lights))];
        }
        catch (JsonException exception)
        {
            // The oven reports a failed job under the name of its source.
            return [new BakeJob(file, "", ["backgrounds"], () => throw exception)];
        }
    }

    private static BakeJob Job(string file, string code, JProperty picture, JObject lights)
    {
        var recipe = picture.Value.ToObject<Recipe>() ?? throw new JsonException($"{picture.Name} has no recipe.");
        var light = lights[recipe.Light] ?? throw new JsonException($"There is no light \"{recipe.Light}\".");
        // The fingerprint takes in just this picture's light, so editing another light leaves it
        // unchanged.
        return new BakeJob(
            file,
            Fingerprint.Of(code, recipe.ToString(), light.ToString()),
            [$"backgrounds/{picture.Name}.jpg", $"backgrounds/{picture.Name}_preview.jpg"],
            () => Painter.Paint(recipe, light.ToObject<Light>()!)
        );
    }
}
