/*
 * Shows a dialog whose column of rows starts empty and is filled by the row factory from the
 * configured rewards.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Meta.StaticData;
using Quillery.Ui;

namespace Quillery.Meta.BonusGift;

/// <summary>Lists every prize of the bonus gift with its chance.</summary>
internal sealed class BonusGiftChanceInfoWindow : DialogWindow
{
    private readonly Column _rows = Kit.Column(16);

    [Inject]
    private readonly IStaticDataService _staticData = null!;

    [Inject]
    private readonly IBonusGiftInfoFactory _rowFactory = null!;

    protected override Dialog BuildDialog() =>
        Kit.Dialog(Localized("FreeGift"), Close, Kit.Paragraph(Localized("bonusGift_chanceDescription")), _rows);

    /// <summary>
    /// The returned task ends only when the last row is in, so a failed row load surfaces through
    /// it.
    /// </summary>
    protected override Task Initialize() => _rowFactory.CreateAll(_staticData.BonusGiftFeatureConfig.Rewards, _rows);
}
