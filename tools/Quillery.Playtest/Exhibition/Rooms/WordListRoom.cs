/*
 * Turns the words of two shipped crossword levels into list levels and draws the list board for
 * each. ListOf builds the level data and some progress, then returns a board that is already set
 * up.
 */
using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Play.Board;

namespace Quillery.Playtest.Exhibition.Rooms;

/// <summary>The list board, which no shipped level uses.</summary>
internal sealed class WordListRoom : Room
{
    protected override void Draw()
    {
        Show("board-list-short", () => ListOf(level: 12));
        Show("board-list-long", () => ListOf(level: 281));
    }

    private WordBoardList ListOf(int level)
    {
        Player.Game.PackManager.GetDataInfosByLevelNumber(level, out var pack, out var category, out var crossword);
        var words = crossword.Words.Select(word => new { word = word.Word });
        // The words pass through JSON with the list type set, and the loader ignores its argument.
        var data = new LevelData(_ => JsonConvert.SerializeObject(new { type = LevelData.Type.List, words }));
        var progress = new LevelSaveData(data);
        // The first and last words are found and the second has its first letter hinted, which
        // needs at least two words.
        progress.FoundWords.AddRange([data.Words[0].Word, data.Words[^1].Word]);
        progress.HintIndicesUsed[data.Words[1].Word][0] = true;

        var board = new WordBoardList().Stretched(32, 186, 32, 850);
        board.Initialize();
        board.Setup(new ActiveLevel(LevelMode.Default, pack, category, data, progress));
        return board;
    }
}
