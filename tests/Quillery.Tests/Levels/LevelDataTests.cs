/*
 * Checks how a level is built from its JSON text and how progress on it is stored. The tests hand
 * LevelData a function that returns the JSON, so no level file is involved. They look words up by
 * text and by cell, then build LevelSaveData from a level and compare its JSON with a fixed
 * string.
 */
using Newtonsoft.Json;
using Quillery.Levels;

namespace Quillery.Tests.Levels;

public sealed class LevelDataTests
{
    // c . .
    // a c t
    // t . .
    private const string Crossword = """
        { "id": 7, "letters": "tac", "rowCount": 3, "colCount": 3, "words": [
          { "word": "cat", "vertical": true, "awardCoins": true, "coinIndices": [0, 2] },
          { "word": "act", "rowIndex": 1 } ] }
        """;

    [Fact]
    public void Words_are_found_by_text_and_by_cell()
    {
        var level = new LevelData(_ => Crossword);

        // The digits fit four per word, first and last row and then first and last column, in
        // sorted word order: act gives 1102 and cat 0200.
        Assert.Equal(("7", "tac11020200"), (level.Id, level.GetUniqueID()));
        Assert.Equal([0, 2], level.GetLevelWordData("CAT")!.CoinIndices);
        Assert.Null(level.GetLevelWordData("tac"));
        Assert.Equal("cat", level.GetLevelWordData(isVertical: true, 1, 0)!.Word);
        Assert.Null(level.GetLevelWordData(isVertical: true, 1, 1));
        Assert.Equal(["act", "cat"], level.GetLevelWordData(1, 0).Select(word => word.Word));
        Assert.Equal(("cat", 2), (level.GetLevelWordData(2, 0, out var letterIndex)!.Word, letterIndex));
    }

    [Fact]
    public void A_list_level_has_no_grid_and_sorts_its_words_by_length_first()
    {
        var level = new LevelData(_ =>
            """{ "type": 1, "letters": "x", "rowCount": 4, "words": [{ "word": "bee", "rowIndex": 3 }, { "word": "cat" }, { "word": "do" }] }"""
        );

        Assert.Equal(["do", "bee", "cat"], level.Words.Select(word => word.Word));
        // bee has rowIndex 3, yet its four digits are zeros like those of the other words, since a
        // list level has no positions.
        Assert.Equal("x000000000000", level.GetUniqueID());
        Assert.Empty(new LevelSaveData(level).CharacterGrid);
    }

    [Fact]
    public void Progress_keeps_its_stored_form()
    {
        // In the grid a space marks a covered cell still closed and the null character a cell that
        // no word crosses; an opened cell holds its letter.
        const string Stored = """
            {"foundWords":[],"hintIndicesUsed":{"act":[false,true,false],"cat":[false,false,false]},"characterGrid":[[" ","\u0000","\u0000"],[" ","c"," "],[" ","\u0000","\u0000"]],"uniqueId":"tac11020200"}
            """;
        var progress = new LevelSaveData(new LevelData(_ => Crossword));

        progress.HintIndicesUsed["act"][1] = true;
        progress.CharacterGrid[1][1] = 'c';

        Assert.Equal(Stored, JsonConvert.SerializeObject(progress));
        Assert.Equal(Stored, JsonConvert.SerializeObject(JsonConvert.DeserializeObject<LevelSaveData>(Stored)));
    }
}
