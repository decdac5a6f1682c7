/*
 * Plans one bake job per recipe file, in ordinal order of path. The text is read at once because
 * the fingerprint covers it along with the sound code, whereas parsing and rendering wait until
 * the job's delegate is called.
 */
using Quillery.Content.Baking;

namespace Quillery.Content.Sounds;

/// <summary>Synthesises each recipe to a clip of the same name.</summary>
internal static class SoundBaker
{
    public static IEnumerable<BakeJob> Plan() => Plan(Repository.PathOf("content/sounds"));

    public static IEnumerable<BakeJob> Plan(string folder)
    {
        var code = Fingerprint.OfCode("Sounds");
        foreach (var file in Directory.GetFiles(folder, "*.sound").Order(StringComparer.Ordinal))
        {
            var text = File.ReadAllText(file);
            yield return new BakeJob(
                file,
                Fingerprint.Of(code, text),
                [$"UsedSounds/{Path.GetFileNameWithoutExtension(file)}.wav"],
                () => [Synthesiser.Render(RecipeReader.Read(text)).Encode()]
            );
        }
    }
}
