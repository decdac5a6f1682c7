/*
 * Shows one card per configured month in a three-column grid. The cards are made once, with the
 * popup, and kept by month id. Each showing then only restyles them, so the current month stands
 * out even if it has changed since.
 */
using Quillery.Menus.Root;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>Explains the collection, with a glimpse of each month's pictures.</summary>
internal sealed class DailyPuzzleCollectionPopup : Popup
{
    private static readonly Vec2 CardSize = (248, 220);

    /// <summary>
    /// Month ids must be unique, since ToDictionary throws on a duplicate.
    /// </summary>
    private readonly Dictionary<string, Box> _cards = DailyPuzzleSystem.Instance.Config.Months.ToDictionary(
        month => month.Id,
        Card
    );

    protected override Node Build() =>
        Kit.Dialog(
            Localized("daily_puzzle_collection"),
            onClose: () => Hide(cancelled: false),
            Kit.Paragraph(Localized("daily_puzzle_collection_text"), size: 42),
            Kit.Grid(3, CardSize, 18, _cards.Values)
        );

    protected override void OnShowing(object[]? inData)
    {
        base.OnShowing(inData);
        var thisMonth = UIController.GetMonthByNumber(Clock.Now.Month);
        foreach (var (id, card) in _cards)
            card.Style = id == thisMonth ? Styles.Prized : Styles.Well;
    }

    /// <summary>
    /// The first picture stands for the whole month, so a month needs at least one item.
    /// </summary>
    private static Box Card(DailyPuzzleConfig.Month month) =>
        Kit.Well(CardSize.X, CardSize.Y)
            .With(
                Kit.Icon(month.Items[0].Picture, 150).At(0, 26),
                Kit.Text(month.Title, Kit.LeastTextSize, 244).At(0, -72)
            );
}
