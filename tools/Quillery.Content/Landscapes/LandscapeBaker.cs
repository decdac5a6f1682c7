using Newtonsoft.Json.Linq;
using Quillery.Content.Baking;

namespace Quillery.Content.Landscapes;

/// <summary>Bakes a background and its preview for each recipe in <c>content/landscapes</c>.</summary>
internal static class LandscapeBaker
{
    public static IEnumerable<BakeJob> Plan() => Plan(Repository.PathOf("content/landscapes"));

    public static IEnumerable<BakeJob> Plan(string folder)
    {
        var (picturesFile, lightsFile) = (Path.Combine(folder, "pictures.json"), Path.Combine(folder, "lights.json"));
        var (pictures, lights) = (Read(picturesFile), Read(lightsFile));
        var code = Fingerprint.OfCode("Landscapes");
        return pictures.Properties().Select(picture => Job(picture.Name, picture.Value));

        BakeJob Job(string id, JToken recipe)
        {
            var lightName = (recipe as JObject)?["light"]?.ToString() ?? "";
            var light = lights[lightName];
            return new BakeJob(
                picturesFile,
                Fingerprint.Of(code, recipe.ToString(), $"{light}"),
                [$"backgrounds/{id}.jpg", $"backgrounds/{id}_preview.jpg"],
                () => Painter.Paint(recipe.ToObject<Recipe>()!, ReadLight(light, lightName))
            );
        }
    }

    private static Light ReadLight(JToken? light, string name)
    {
        try
        {
            return light?.ToObject<Light>() ?? throw new InvalidDataException("There is none of that name.");
        }
        catch (Exception exception)
        {
            throw new InvalidDataException($"The light \"{name}\" in lights.json: {exception.Message}", exception);
        }
    }

    private static JObject Read(string file)
    {
        try
        {
            return JObject.Parse(File.ReadAllText(file));
        }
        catch (Newtonsoft.Json.JsonException exception)
        {
            throw new InvalidDataException($"{file}: error BAKE: {exception.Message}", exception);
        }
    }
}
