/*
 * Works out what each picture of the month has gained and carries out the screen's commands.
 * GetDailyPuzzlePanelData finds the month by the clock and hands the star totals to
 * GetTilesViewDatas, which pairs each picture's earlier standing with the change to animate. The
 * handlers lead to popups, today's level, the main screen or the release of a reward.
 */
using Quillery.Menus.Root;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>Shares the month's stars among its pictures, and answers the screen's buttons.</summary>
internal sealed class DailyPuzzlePanelModel(DailyPuzzleSystem system, ScreenManager screens, PopupManager popups)
{
    private const int CoinsInFlight = 10;

    /// <param name="total">The month's stars, the latest included.</param>
    public static List<TileViewData> GetTilesViewDatas(
        DailyPuzzleConfig.Month month,
        GeneralParameters parameters,
        int total,
        int latest
    )
    {
        List<TileViewData> tiles = [];
        // With needs of 10 and 20, StarsBefore giving 0 and 10, a total of 14 and 6 latest, the
        // first picture holds 8 and gains 2; the carry of 4 goes to the second, which is still
        // Unexplored at -2.
        var carry = 0;
        foreach (var (position, item) in month.Items.Index())
        {
            var need = parameters.RequiredPointsForItem[position];
            // Can fall below zero or exceed the need, hence the clamp when the tile is added.
            // Exactly 0 counts as InProgress.
            var held = total - latest - parameters.StarsBefore(position);
            var state =
                held >= need ? DailyPuzzleTileState.Explored
                : held < 0 ? DailyPuzzleTileState.Unexplored
                : DailyPuzzleTileState.InProgress;

            // What the picture in progress cannot take goes to the next one.
            var isFilling = state == DailyPuzzleTileState.InProgress;
            var change = isFilling ? Math.Min(latest, need - held) : carry;
            carry = isFilling ? latest - change : 0;
            tiles.Add(
                new(item, state, parameters.RewardAmountForItem[position], need, Math.Clamp(held, 0, need), change)
            );
        }
        return tiles;
    }

    public DailyPuzzlePanelData GetDailyPuzzlePanelData()
    {
        // Comes before the totals are read, so that dropped stars are not shared out.
        system.DropExpiredStars();
        var month = GetMonthDataById(UIController.GetMonthByNumber(Clock.Now.Month));
        var tiles = month is null
            ? []
            : GetTilesViewDatas(month, system.Config.Parameters, system.TotalStarsAmount, system.LastEarnedStarsAmount);
        return new(month, tiles, system.IsCompletedToday);
    }

    public DailyPuzzleConfig.Month? GetMonthDataById(string id) => system.Config.Months.Find(month => month.Id == id);

    public void HandlePlayButtonClick()
    {
        if (system.IsCompletedToday)
            popups.Show(DailyPuzzleIds.DoneTodayPopup).Forget();
        else
            system.StartTodaysLevel();
    }

    /// <summary>
    /// The sequence yields the same coin node ten times, not ten nodes.
    /// </summary>
    public void HandleItemProgressBarFilling(Node coin) =>
        system.TryReleaseRewardByCurrentTotalStarsAmount(Enumerable.Repeat(coin, CoinsInFlight));

    public void HandleCollectionButtonClick() => popups.Show(DailyPuzzleIds.CollectionPopup).Forget();

    public void HandleBackButtonClick() => screens.Show(Consts.Screens.Main).Forget();
}
