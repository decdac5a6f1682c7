using Quillery.Content.Rivals;

namespace Quillery.Content.Tests.Rivals;

public sealed class ShippedRivalsTests
{
    // A running race names its rivals by id, so the shipped file must come out of the generator unchanged.
    [Fact]
    public void The_rivals_are_made_again_as_they_are_shipped()
    {
        var file = Path.GetTempFileName();
        try
        {
            Assert.Equal(0, RivalsCommand.Create().Parse(["--output", file]).Invoke());

            var shipped = File.ReadAllText(Repository.PathOf("resources/BotsConfigs/word_race_challenge.json"));
            Assert.Equal(shipped, File.ReadAllText(file));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
