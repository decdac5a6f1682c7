/*
 * Checks the butterflies of the daily puzzle: where they sit, how catching them fills the score
 * bar and earns stars, and what survives a restart or a change of language. Most of it is played
 * through the Player driver, where entering the butterfly's word catches it and the next one
 * settles on another word. The first and last tests call the star calculation and ButterflyBoard
 * directly.
 */
using Newtonsoft.Json;
using Quillery.DailyPuzzle.Score;
using Quillery.Mechanics.Butterflies;
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.Mechanics;

public class ButterflyTests
{
    /// <summary>
    /// The numbers fit shares of 30, 60 and 85 percent, rounded down: 7 words give 2.1, 4.2 and
    /// 5.95, hence 2, 4 and 5.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 2 })]
    [InlineData(7, new[] { 2, 4, 5 })]
    [InlineData(10, new[] { 3, 6, 8 })]
    [InlineData(20, new[] { 6, 12, 17 })]
    public void Stars_come_at_shares_of_the_word_count(int words, int[] thresholds) =>
        Assert.Equal(thresholds, ButterflyStars.CalculateButterfliesAmountToEarnStars(words));

    [Fact]
    public void A_caught_butterfly_flies_to_the_bar_and_the_next_settles_off_its_word()
    {
        using var player = Player.ResumeWithPuzzle().OpenPuzzle();
        var widget = player.Find<DailyPuzzlesScoreWidget>();
        // Tuple parts are evaluated from left to right, so the first butterfly is caught and two
        // seconds pass before the view is looked up.
        var (word, butterfly) = (player.CatchButterflies(1).Wait(2).ButterflyWord, player.Find<ButterflyView>());

        // Close to its perch the butterfly is not yet counted; the bar goes from 1 to 2 within the
        // next second.
        player.Enter(word).WaitUntil(() => Vec2.Distance(butterfly.WorldCenter, widget.Perch.WorldCenter) < 20, 1);
        Assert.Equal("1", widget.Find<Pill>()!.Text);
        player.Wait(1);

        Assert.Equal("2", widget.Find<Pill>()!.Text);
        Assert.Equal([true, false, false], widget.FindAll<StarMarker>().Select(star => star.IsEarned));
        Assert.Same(player.ButterflyCell, Assert.Single(Stage.Root.FindAll<ButterflyView>()).Parent);
    }

    [Fact]
    public void After_a_hint_the_next_butterfly_stays_on_the_word_and_outlives_a_restart()
    {
        using var player = Player.ResumeWithPuzzle().OpenPuzzle();
        var cells = player.Board.CellsOf(player.ButterflyWord);

        // The hint opens the butterfly's own cell, which catches it without finishing the word.
        // The next one then sits on the second cell of the same word.
        player.Tap("target").Wait(0.5f).Tap(player.ButterflyCell!).Wait(3);
        Assert.Same(cells[1], player.ButterflyCell);
        var place = cells[1].Name;

        Assert.Equal(place, player.Restart().OpenPuzzle().ButterflyCell!.Name);
        Assert.Equal("1", player.Find<DailyPuzzlesScoreWidget>().Find<Pill>()!.Text);
    }

    [Fact]
    public void A_change_of_language_starts_the_days_puzzle_afresh()
    {
        using var player = Player.ResumeWithPuzzle(setup: new() { Language = "es" }).OpenPuzzle().CatchButterflies(3);
        // The number is read before the language changes, while the Spanish board is still open.
        Assert.Equal(3632, player.Board.Level.LevelData.GameLevelNumber);

        player.Game.ChangeLanguage(Lang.FR);
        player.Wait(1).OpenPuzzle();

        Assert.Equal("0", player.Find<DailyPuzzlesScoreWidget>().Find<Pill>()!.Text);
        Assert.Equal(3, player.SolvePuzzle().SavedPuzzle.TotalStars);
    }

    [Fact]
    public void A_board_is_saved_under_its_keys_and_fits_only_its_own_level()
    {
        using var player = Player.ResumeWithPuzzle().OpenPuzzle();
        var (level, word, cell) = (player.Board.Level, player.ButterflyWord, player.ButterflyCell!);
        var board = new ButterflyBoard();

        board.AddButterfliesToBoard(level, 1);

        // Three dollar signs make triple braces the placeholders, so the double braces of the JSON
        // stay plain text. The new board must choose the same word and cell as the one in play.
        Assert.Equal(
            $$$"""{"populatedWords":{"{{{word}}}":{"row":{{{cell.Row}}},"col":{{{cell.Col}}},"itemId":"butterfly","isClaimed":false}},"collectedButterfliesAmount":0}""",
            JsonConvert.SerializeObject(board)
        );
        Assert.True(board.Fits(level.LevelData));
        Assert.False(board.Fits(player.Game.PackManager.DailyPool.GetLevel(1)));
    }
}
