using Quillery.Content.Levels;
using Quillery.Levels;

namespace Quillery.Content.Tests.Levels;

public sealed class LevelGeneratorTests
{
    [Fact]
    public void Generating_again_gives_the_shipped_boards_that_saves_depend_on()
    {
        var rules = LanguageRules.All.Single(rules => rules.Code == "en");
        var generator = new LevelGenerator(rules, WordLists.Read(Repository.PathOf("content/words"), rules.Code));
        var shipped = new PackManager(Lang.EN, LevelsConfig.DefaultIndexId);

        foreach (var (index, puzzle) in generator.PackLevels(shipped.GetLastLevelNumber() - 1).Take(100).Index())
        {
            var words = shipped
                .GetLevelDataByLevelNumber(index + 1)
                .Words.Select(word => new PlacedWord(
                    word.Word,
                    word.BoardRowStartIndex,
                    word.BoardColStartIndex,
                    word.IsVerticalOnBoard
                ));
            Assert.Equal(words.ToHashSet(), puzzle.Board.Words.ToHashSet());
        }
    }
}
