/*
 * Exercises the crossword grid, its entrance animations and the word list on a bare stage, with
 * TestApp as the clock. CatAndCot and Level build small levels from JSON, and Setup lays them out.
 * Several tests call Setup a second time on the same grid, because its cells are reused and must
 * drop whatever the last level left on them.
 */
using Newtonsoft.Json;
using Quillery.Levels;
using Quillery.Play.Board;
using Quillery.Play.Screens;
using Quillery.Ui;
using static Quillery.Play.Board.WordBoardCell;

namespace Quillery.Tests.Play;

public sealed class WordBoardTests : IDisposable
{
    private readonly TestApp _game = new();
    private readonly WordBoardGrid _grid = Stage.Root.Add(new WordBoardGrid().Sized(600, 700));

    /// <summary>
    /// Runs after the field initializers, so the grid is already on the stage, and before each test
    /// calls Setup.
    /// </summary>
    public WordBoardTests() => _grid.Initialize();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The expected sides fit a gap of 10 between cells, and the tighter direction decides: (600 -
    /// 5 * 10) / 6 = 91.67 by width, (700 - 8 * 10) / 9 = 68.89 by height, (600 - 2 * 10) / 3 =
    /// 193.33 by width.
    /// </summary>
    [Theory]
    [InlineData(5, 6, 91.67)]
    [InlineData(9, 3, 68.89)]
    [InlineData(3, 3, 193.33)]
    public void Cells_are_as_large_as_fits(int rows, int columns, double side)
    {
        _grid.Setup(CatAndCot(rows, columns));

        Assert.All(_grid.Cells, cell => Assert.Equal(side, cell.Width, 0.01));
    }

    /// <summary>
    /// Three cells with gaps of 10 have room for (1000 - 20) / 3 = 326.67 each. A bound of 280 fits
    /// and is used as it is; 400 does not, and the side becomes 240.
    /// </summary>
    [Theory]
    [InlineData(280, 280)]
    [InlineData(400, 240)]
    public void A_raised_bound_never_gives_oversized_cells(float bound, float side)
    {
        var grid = Stage.Root.Add(new WordBoardGrid { MaxCellSize = bound }.Sized(1000));
        grid.Initialize();

        grid.Setup(CatAndCot());

        Assert.Equal(side, grid.GridCellSize);
    }

    [Fact]
    public void A_coin_marker_goes_with_the_reveal_and_with_the_level()
    {
        var level = CatAndCot();
        _grid.Setup(level);
        _grid.ForEachCell(cell => cell.HasCoin = true);

        _grid.RevealLetter(level.LevelData.Words[1], 2);
        _grid.ShowWord(level.LevelData.Words[0]);
        // The two words cover five cells, as they share the C. The hint uncovers the T of "cot"
        // and the shown word uncovers C, A and T, which leaves the marker on the O.
        Assert.Equal(1, Markers());

        _grid.Setup(level);
        Assert.Equal(0, Markers());

        int Markers() => _grid.Cells.Count(cell => cell.Find<Image>() is { Active: true });
    }

    [Theory]
    [InlineData("scaling")]
    [InlineData("falling")]
    [InlineData("fading")]
    public void An_entrance_hides_every_cell_at_once_and_brings_the_last_one_first(string entrance)
    {
        _grid.Setup(CatAndCot());
        var cells = _grid.GetCellsRectTransformsLeftRight();
        Action<IReadOnlyList<WordBoardCell>> play = entrance switch
        {
            "scaling" => WordBoardAnimator.AnimateGridScaling,
            "falling" => WordBoardAnimator.AnimateGridFalling,
            _ => WordBoardAnimator.AnimateGridAppearing,
        };

        play(cells);
        Assert.All(cells, cell => Assert.Equal(0, Arrival(cell)));
        // Three frames are enough for the last cell to have begun while the first still waits for
        // its turn.
        _game.Frames(3);
        Assert.True(Arrival(cells[^1]) > 0 && Arrival(cells[0]) == 0);
        _game.Seconds(1.2f);
        Assert.All(cells, cell => Assert.Equal(1, Arrival(cell), 0.001));

        // One measure serves all three entrances: the product is 0 while the scale is 0, the alpha
        // is 0 or the cell sits 1000 units off, and 1 once the cell is at rest.
        static float Arrival(WordBoardCell cell) => cell.Scale.X * cell.Alpha * (1 - cell.Y / 1000);
    }

    [Fact]
    public void A_resumed_level_shows_its_words_and_hints_and_no_cell_falls_back()
    {
        var level = CatAndCot();
        level.LevelSaveData.FoundWords.Add("cat");
        level.LevelSaveData.HintIndicesUsed["cot"] = [true, false, true];

        _grid.Setup(level);
        // The first letter of "cot" is also the C of the found "cat", and hinting it again must
        // not turn it from Found into Hint.
        _grid.RevealLetter(level.LevelData.Words[1], 0);

        Assert.Equal(
            [State.Found, State.Blank, State.Hint],
            _grid.GetWordGridCells(level.LevelData.Words[1]).Select(cell => cell.CurrentState)
        );
        // C, A and T of "cat", plus the hinted last letter of "cot".
        Assert.Equal(4, _grid.GetNonEmptyCells(level).Count);
    }

    [Fact]
    public void Reused_cells_keep_nothing_of_the_last_level()
    {
        var level = CatAndCot();
        List<string> added = [];
        _grid.AddItemToCell += added.Add;
        _grid.Setup(level);
        var corner = _grid.GetGridCellByCellIndex(0, 0)!;
        var coin = corner.Add(new CellItem("coin"));
        _grid.AddItem(corner, coin);
        // The corner already holds the coin, so this second item is refused and raises no
        // AddItemToCell.
        _grid.AddItem(corner, new CellItem("butterfly"));
        _grid.ShowWord(level.LevelData.Words[0]);
        _grid.ShakeWord(level.LevelData.Words[0]);
        corner.EnablePriorityRender(true);
        _game.Frames(2);

        _grid.Setup(level);
        // Frames pass after the second Setup so that a shake still running from the last level
        // would move a cell and be noticed.
        _game.Frames(2);

        Assert.Equal(["coin"], added);
        Assert.True(coin.IsDestroyed);
        Assert.False(_grid.HasItemInCell(0, 0));
        Assert.All(
            _grid.Cells,
            cell => Assert.Equal((State.Blank, Vec2.Zero, null), (cell.CurrentState, cell.Position, cell.SortOrder))
        );
    }

    [Theory]
    [InlineData(4, new[] { 4 })]
    [InlineData(7, new[] { 4, 3 })]
    [InlineData(11, new[] { 4, 4, 3 }, 3)]
    [InlineData(20, new[] { 10, 10 })]
    public void A_list_fills_its_first_columns_most_and_stays_within_its_room_in_letters_that_can_be_read(
        int count,
        int[] columns,
        int letters = 5
    )
    {
        // The board's room on the game screen.
        var list = Stage.Root.Add(new WordBoardList().Sized(1016, 884));
        list.Initialize();
        // Makes distinct words of equal length by changing the last letter: "worda", "wordb" and
        // so on, or "woa" for three letters.
        var words = Enumerable
            .Range(0, count)
            .Select(index => new { word = $"{"word"[..(letters - 1)]}{(char)('a' + index)}" });
        var level = Level(new { type = LevelData.Type.List, words });

        list.Setup(level);

        var places = level
            .LevelData.Words.Select(word => list.WorldToLocal(list.GetLetterPosition(word, letters - 1)))
            .ToList();
        // With words of equal length, the last letters of a column share one X, so counting the
        // rounded X values gives the words per column, in the order the columns are first met.
        Assert.Equal(columns, places.CountBy(place => MathF.Round(place.X)).Select(column => column.Value));
        Assert.All(places, place => Assert.True(list.Rect.Contains(place)));
        var letter = list.FindAll<WordBoardCell>().First().LetterText;
        // The world length of one local unit, which turns the fitted font size into the size seen
        // on screen after the list has shrunk its cells.
        var scale = (letter.LocalToWorld((0, 1)) - letter.LocalToWorld((0, 0))).Length;
        Assert.InRange(letter.FittedFontSize * scale, Kit.LeastTextSize - 0.5f, float.MaxValue);
    }

    /// <summary>
    /// Neither word names a start cell, so both begin in the top left corner and cross at the C.
    /// </summary>
    private static ActiveLevel CatAndCot(int rowCount = 3, int colCount = 3) =>
        Level(
            new
            {
                rowCount,
                colCount,
                words = new object[] { new { word = "cat" }, new { word = "cot", vertical = true } },
            }
        );

    /// <summary>
    /// The loader passed to LevelData ignores its argument and returns the serialized content, so a
    /// test level is parsed from JSON, and its save data is derived from the parsed level.
    /// </summary>
    private static ActiveLevel Level(object content)
    {
        var data = new LevelData(_ => JsonConvert.SerializeObject(content));
        return new(LevelMode.Default, new("pack", [], Palette.Accent), new("category", 0, "", "", 1), data, new(data));
    }
}
