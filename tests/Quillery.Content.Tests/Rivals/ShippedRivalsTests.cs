using Quillery.Content.Rivals;

namespace Quillery.Content.Tests.Rivals;

public sealed class ShippedRivalsTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quillery-test-");

    public void Dispose() => _folder.Delete(recursive: true);

    // A running race names its rivals by id, so the shipped file must come out of the generator unchanged.
    [Fact]
    public void The_rivals_are_made_again_as_they_are_shipped()
    {
        var file = Path.Combine(_folder.FullName, "rivals.json");

        Assert.Equal(0, RivalsCommand.Create().Parse(["--output", file]).Invoke());

        Assert.Equal(
            File.ReadAllText(Repository.PathOf("resources/BotsConfigs/word_race_challenge.json")),
            File.ReadAllText(file)
        );
    }
}
