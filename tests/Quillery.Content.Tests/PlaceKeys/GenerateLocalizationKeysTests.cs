/*
 * Runs the place keys command on a temporary folder and reads back the JSON array of lines it
 * writes, three for each key.
 */
using Newtonsoft.Json;
using Quillery.Content.PlaceKeys;

namespace Quillery.Content.Tests.PlaceKeys;

public sealed class GenerateLocalizationKeysTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillery-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Theory]
    [InlineData(0, "france_ArcDeTriomphe", "Arc De Triomphe")]
    [InlineData(48, "newZealand_Auckland", "Auckland")]
    [InlineData(89, "canada_TorontosCNTower", "Torontos CN Tower")]
    [InlineData(203, "czech_Vltava", "Vltava")]
    public void The_file_is_replaced_by_three_lines_for_each_key(int index, string key, string text)
    {
        var file = Path.Combine(_folder.FullName, "keys_new.json");
        // Old content is put there first to show that the command overwrites the file and does not
        // append to it.
        File.WriteAllText(file, "earlier");

        Assert.Equal(0, PlaceKeysCommand.Create().Parse(["--data-dir", _folder.FullName]).Invoke());

        var lines = JsonConvert.DeserializeObject<string[]>(File.ReadAllText(file))!;
        // 612 lines are 204 keys, so index 203 in the cases above is the last key.
        Assert.Equal(612, lines.Length);
        Assert.Equal(
            [$"<data name='{key}' xml:space='preserve'>", $"   <value>{text}</value>", "</data>"],
            lines.Chunk(3).ElementAt(index)
        );
    }
}
