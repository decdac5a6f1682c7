/*
 * Keeps a running revenue sum, which Process raises and the constructor reports and clears. The
 * constructor loads the saved sum first, then logs it if at least one whole day has passed since
 * the install date. Revenue that arrives later waits for the next such start.
 */
using Newtonsoft.Json;
using Quillery.Saving;

namespace Quillery.Analytics.Observers;

/// <summary>Adds up revenue, and reports the sum at every start after the first day.</summary>
internal sealed class CustomRevenueSharing : AnalyticsObserver
{
    private double _revenueAmount;

    public CustomRevenueSharing(SaveManager saveManager, IAnalyticsContext game)
        : base(saveManager, "custom_revenue_data", AnalyticsEventIndex.ShareRevenue)
    {
        LoadSave();

        // A minimum install date counts as day 0, so nothing is sent and the sum is kept. Without
        // this test the subtraction would give a huge day number.
        var days = game.InstallDate == DateTime.MinValue ? 0 : (Clock.Now - game.InstallDate).Days;
        if (days > 0)
        {
            EventLogger.Log(
                $"custom_d{days}_revenue_share",
                game.AddDefaultParameters([new("amount", _revenueAmount)])
            );
            _revenueAmount = 0;
        }
    }

    public void LoadSave() =>
        _revenueAmount = Saves.Load<CustomRevenueSharingData>(SaveId)?.RevenueAmount ?? _revenueAmount;

    public override void Process(string eventName, IReadOnlyList<CustomParameter>? parameters)
    {
        if (parameters is null)
            return;

        // Parameters with other names add nothing, and several amounts in one event are added
        // together.
        _revenueAmount += parameters
            .Where(parameter => parameter.Name == "revenueAmount")
            .Sum(parameter => parameter.GetDoubleValue());
        Saves.Save();
    }

    public override object Save() => new CustomRevenueSharingData(_revenueAmount);

    /// <summary>The observer's save entry.</summary>
    private sealed record CustomRevenueSharingData([property: JsonProperty("revenueAmount")] double RevenueAmount);
}
