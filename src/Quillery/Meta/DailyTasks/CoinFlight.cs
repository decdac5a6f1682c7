using Quillery.Menus.Widgets;
using Quillery.Play.Counters;

namespace Quillery.Meta.DailyTasks;

/// <summary>Shows a reward's coins on their way to the counter.</summary>
internal static class CoinFlight
{
    private const int CoinsShown = 6;

    /// <summary>Pays at once; only the counter waits for the coins to land.</summary>
    public static void From(Node source, Action pay)
    {
        var before = Coins.Value;
        pay();
        if (Coins.Value > before)
            CoinWidgetPresenter.Instance.FlyIn(
                Coins.Value - before,
                source.WorldCenter / (Stage.Width, Stage.Height),
                CoinsShown
            );
    }
}
