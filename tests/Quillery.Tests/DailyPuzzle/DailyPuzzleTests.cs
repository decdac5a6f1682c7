/*
 * Plays the daily puzzle through the running game, from the main screen to the collection of
 * pictures, and checks stars, coins, screens and saves. Most tests start with
 * Player.ResumeWithPuzzle, chain taps, waits and clock moves, and compare the visible nodes with
 * SavedPuzzle and Saved. Moves of the clock and restarts are the main variables, since a puzzle
 * belongs to a day and the stars to a month. Two tests go below the screens: one checks how stars
 * are shared among tiles, the other checks the shipped configuration.
 */
using Quillery.DailyPuzzle;
using Quillery.DailyPuzzle.Collection;
using Quillery.DailyPuzzle.Score;
using Quillery.Menus.Root;
using Quillery.Play;
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.DailyPuzzle;

public class DailyPuzzleTests
{
    /// <summary>
    /// Coins are compared with the starting purse, so the tests keep holding if that constant
    /// changes.
    /// </summary>
    private const int Purse = GameController.CoinsToStart;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_puzzles_stars_fill_a_picture_which_pays_once()
    {
        // With 2 stars banked, the puzzle's 3 make 5. The first picture needs 3 and pays 25, and
        // the remaining 2 count towards the second, which needs 6.
        using var player = Player.ResumeWithPuzzle(stars: 2);

        player.OpenPuzzle().SolvePuzzle().Wait(5);

        Assert.Equal(("daily_puzzle", null), (player.ScreenId, player.PopupId));
        Assert.Equal((5, Purse + 25), (player.SavedPuzzle.TotalStars, player.Saved.Coins));
        // The last completed level stays at 39, because a daily puzzle does not move the player
        // along the ordinary levels.
        Assert.Equal((1, 39), (Pictures(), player.Saved.LastCompletedLevelNumber));
        Assert.True(player.Sees("2 / 6") && player.Sees("puzzle done") && player.Sees($"{Purse + 25}"));

        // Today's puzzle is done, so the button brings a message instead of a level. The popup has
        // to be closed before Escape can leave the screen beneath it.
        player.Tap("play puzzle").Wait(1);
        Assert.Equal("message_popup", player.PopupId);
        player.Tap("close").Wait(1).Escape().Wait(1);
        Assert.Equal("main", player.ScreenId);

        // Opening the collection again, both before and after a restart, must draw the earned
        // picture from the save without paying for it a second time.
        player.Tap("daily puzzle").Wait(5).Restart().Wait(1).Tap("daily puzzle").Wait(5);
        Assert.Equal((1, Purse + 25), (Pictures(), player.Saved.Coins));
        Assert.True(player.Sees("2/6"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_picture_pays_even_if_the_player_does_not_stay_to_see_it(bool quits)
    {
        // There is no wait after solving, so the player leaves before the collection has had time
        // to play out its reward.
        using var player = Player.ResumeWithPuzzle().OpenPuzzle().SolvePuzzle();

        (quits ? player.Restart() : player.Tap("back")).Wait(4);

        Assert.True(player.Sees($"{Purse + 25}"));
        Assert.False(player.Sees<DailyPuzzlesScoreWidget>());
        // Opening the collection afterwards must not add the 25 coins again.
        Assert.Equal(Purse + 25, player.Tap("daily puzzle").Wait(5).Saved.Coins);
    }

    [Fact]
    public void The_next_day_brings_another_level_under_a_fresh_score_bar()
    {
        using var player = Player.ResumeWithPuzzle().OpenPuzzle();
        var first = player.Board.Level.LevelData;
        // The clock moves while the collection is open, so the button has to look at the date when
        // it is tapped, without a restart in between.
        player.SolvePuzzle().Wait(5).MoveClock(Day).Tap("play puzzle").Wait(3);

        var second = player.Board.Level.LevelData;
        // One day later means one level number further.
        Assert.Equal((20835, 20836), (first.GameLevelNumber, second.GameLevelNumber));
        Assert.NotEqual(first.Letters, second.Letters);
        var widget = player.Find<DailyPuzzlesScoreWidget>();
        Assert.Equal([false, false, false], Player.VisibleNodes().OfType<StarMarker>().Select(star => star.IsEarned));
        Assert.Equal((0, "0"), (widget.Find<ProgressBar>()!.Fill, widget.Find<Pill>()!.Text));
        Assert.True(player.Sees("butterflies"));
        // The bar above counts the round and starts from 0, while the saved total carries on
        // within the month: 3 + 3 = 6.
        Assert.Equal(6, player.SolvePuzzle().SavedPuzzle.TotalStars);
    }

    /// <summary>
    /// The clock starts at 26 December. Five days later is the 31st, so the totals add up to 3 + 3
    /// = 6. Six days later is 1 January, where the count starts over and only the new 3 remain.
    /// After 365 days it is December again, so comparing the month without its year would wrongly
    /// keep the old stars.
    /// </summary>
    [Theory]
    [InlineData(5, false, 6)]
    [InlineData(6, false, 3)]
    [InlineData(6, true, 3)]
    [InlineData(365, true, 3)]
    public void The_stars_last_until_the_month_ends(int daysLater, bool restarts, int total)
    {
        using var player = Player.ResumeWithPuzzle().OpenPuzzle().SolvePuzzle().Wait(5).Tap("back").Wait(1);

        player.MoveClock(Day * daysLater);
        (restarts ? player.Restart() : player).OpenPuzzle().SolvePuzzle();

        Assert.Equal(total, player.SavedPuzzle.TotalStars);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_days_puzzle_pays_once_whatever_the_clock_does(bool movedWhilePlaying)
    {
        // The moves below only go between 30 and 31 December, so no change of month can reset the
        // total and hide a second payment.
        using var player = Player.ResumeWithPuzzle(setup: new() { Now = new(2026, 12, 31, 15, 0, 0, TimeSpan.Zero) });
        player.OpenPuzzle();
        // Here the puzzle of the 31st is finished while the clock says the 30th, so a completion
        // recorded by the clock alone would leave the 31st open for another payment.
        if (movedWhilePlaying)
            player.MoveClock(-Day);
        player.SolvePuzzle().Wait(5).Tap("back").Wait(1);
        var paid = (player.SavedPuzzle.TotalStars, player.Saved.Coins);

        // Back to the day before the puzzle's, or to the day that the clock left while it was played, and on to the
        // puzzle's day again, playing whatever is offered.
        List<string?> shown = [];
        foreach (var move in movedWhilePlaying ? [Day] : new[] { -Day, Day })
        {
            // Quitting before the move and booting after it makes the game judge the new date from
            // its save, with nothing left in memory.
            shown.Add(player.Quit().MoveClock(move).Boot().Tap("daily puzzle").Wait(3).ScreenId);
            // If a level were offered again, solving it makes a second payment show in the totals
            // as well as in the list of screens.
            if (player.ScreenId == Consts.Screens.Game)
                player.OpenLevel().SolvePuzzle().Wait(5).Tap("back").Wait(1);
        }

        Assert.Equal(paid, (player.SavedPuzzle.TotalStars, player.Saved.Coins));
        Assert.All(shown, screen => Assert.Equal(Consts.Screens.DailyPuzzle, screen));
    }

    [Fact]
    public void The_next_month_shows_an_empty_collection()
    {
        using var player = Player.ResumeWithPuzzle(stars: 20).OpenPuzzle().SolvePuzzle().Wait(5);

        // The next day's puzzle is opened on the 27th and left unsolved on 1 January, 1 + 5 days
        // after the start. The collection must then be January's, with 0 of the 3 stars for its
        // first picture, although it was December when the level opened.
        player.MoveClock(Day).Tap("play puzzle").Wait(3).MoveClock(Day * 5).Escape().Wait(3);

        Assert.Equal(0, Pictures());
        Assert.True(player.Sees("January") && player.Sees("JAN") && player.Sees("0/3"));
        Assert.False(player.Sees("puzzle done"));
    }

    [Fact]
    public void A_puzzle_finished_after_the_months_last_midnight_starts_the_new_collection()
    {
        // The puzzle is opened on 31 December and solved on 1 January. The 20 stars of December
        // are dropped, so the total is 3 and not 23.
        using var player = Player.ResumeWithPuzzle(stars: 20).MoveClock(Day * 5).OpenPuzzle();

        Assert.Equal(3, player.MoveClock(Day).SolvePuzzle().SavedPuzzle.TotalStars);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_puzzle_earns_its_own_three_stars_whatever_was_interrupted(int daysLater)
    {
        // Three butterflies earn one star, which is saved at once. Solving after the restart must
        // still give 3 in total and not 1 + 3, whether the puzzle is reopened the same day or the
        // next.
        using var player = Player.ResumeWithPuzzle().OpenPuzzle().CatchButterflies(3);
        Assert.Equal(1, player.SavedPuzzle.EarnedStarsForRound);
        player.MoveClock(Day * daysLater).Restart().OpenPuzzle().SolvePuzzle();
        Assert.Equal(3, player.SavedPuzzle.TotalStars);

        // Now that a puzzle has been completed, a start on another day clears the round's stars.
        player.MoveClock(Day).Restart().OpenPuzzle().CatchButterflies(3).Restart().OpenPuzzle().SolvePuzzle();
        Assert.Equal(6, player.SavedPuzzle.TotalStars);
    }

    /// <summary>
    /// The pictures need 3, 4 and 5 stars. With 7 stars of which 2 are new, the 5 older ones fill
    /// the first and put 2 in the second, and the new 2 complete it, which pays 20. States describe
    /// the time before the new stars, so that tile is still InProgress; the first unfilled picture
    /// has this state even at 0. Stars beyond the last picture are dropped: at 13 with 2 new, only
    /// 1 fits.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "InProgress 2+0, Unexplored 0+0, Unexplored 0+0", 0)]
    [InlineData(5, 3, "InProgress 2+1, Unexplored 0+2, Unexplored 0+0", 10)]
    [InlineData(7, 2, "Explored 3+0, InProgress 2+2, Unexplored 0+0", 20)]
    [InlineData(9, 2, "Explored 3+0, Explored 4+0, InProgress 0+2", 0)]
    [InlineData(13, 2, "Explored 3+0, Explored 4+0, InProgress 4+1", 30)]
    [InlineData(15, 3, "Explored 3+0, Explored 4+0, Explored 5+0", 0)]
    public void The_latest_stars_are_shared_among_the_pictures(int total, int latest, string expected, int reward)
    {
        var parameters = new GeneralParameters([3, 4, 5], [10, 20, 30]);
        var month = new DailyPuzzleConfig.Month(
            "may",
            "",
            [.. Enumerable.Repeat(new DailyPuzzleConfig.Item("", "", ""), 3)]
        );

        var tiles = DailyPuzzlePanelModel.GetTilesViewDatas(month, parameters, total, latest);

        Assert.Equal(
            expected,
            string.Join(
                ", ",
                tiles.Select(tile => $"{tile.State} {tile.CurrentScoresAmount}+{tile.ScoresAmountChange}")
            )
        );
        // The reward comes from a separate calculation over the totals before and after, so it has
        // to agree with the tiles that the new stars complete.
        Assert.Equal(reward, parameters.RewardBetween(total - latest, total));
    }

    [Fact]
    public void Every_month_has_its_own_pictures_and_even_February_can_complete_them()
    {
        using var player = Player.ResumeWithPuzzle();
        var (months, parameters) = DailyPuzzleSystem.Instance.Config;
        var items = months.SelectMany(month => month.Items).ToList();

        // The months must be listed in calendar order, January first, with the ids that the
        // interface uses for them.
        Assert.Equal(Enumerable.Range(1, 12).Select(UIController.GetMonthByNumber), months.Select(month => month.Id));
        Assert.All(months, month => Assert.Equal(DailyPuzzleScreen.TileCount, month.Items.Count));
        Assert.Distinct(items.Select(item => item.Picture.Name));
        // The results are thrown away: reading the pictures, headers and titles is what makes a
        // missing resource show up in Resources.Missing, which is checked next.
        _ = items.ConvertAll(item => item.Silhouette);
        _ = months.ConvertAll(month => (month.Header, $"{month.Title}"));
        Assert.Empty(Resources.Missing);

        // With fewer than three, one puzzle could complete two pictures and be paid for one.
        Assert.All(parameters.RequiredPointsForItem, need => Assert.True(need >= 3));
        // February has at least 28 days, and one puzzle a day at 3 stars gives 84, which must be
        // enough for the whole set.
        Assert.Equal(DailyPuzzleScreen.TileCount, parameters.CompletedPictures(stars: 28 * 3));
        Assert.Equal(DailyPuzzleScreen.TileCount, parameters.RewardAmountForItem.Count);
    }

    /// <summary>
    /// Counts the pictures on show by node name, and only those directly under a tile, so a node of
    /// that name elsewhere is not counted.
    /// </summary>
    private static int Pictures() =>
        Player.VisibleNodes().Count(node => node is { Name: "picture", Parent: DailyPuzzleTile });
}
