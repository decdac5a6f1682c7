using Quillery.Meta.DailyGift;

namespace Quillery.Meta.BonusGift;

/// <summary>Shows the bonus gift's button for as long as no daily gift is due.</summary>
internal sealed class BonusGiftHudController : GiftHudController<BonusGiftButton>
{
    protected override bool ShouldAppear => DailyGift.IsEnabled() && !DailyGift.IsRewardAvailable();

    protected override bool ShouldGo => !ShouldAppear;
}
