namespace Quillery.Meta.DailyGift;

/// <summary>Shows the daily gift's button when a gift is due, with a bubble the first time. A used button stays for the visit.</summary>
internal sealed class DailyGiftHudController : GiftHudController<DailyGiftButton>
{
    protected override bool ShouldAppear => DailyGift.IsRewardAvailable();

    protected override bool ShouldGo => !DailyGift.IsEnabled();

    protected override void OnButtonCreated(DailyGiftButton button)
    {
        if (DailyGift.FirstReward)
            AddTutor(button).Forget();
    }

    private async Task AddTutor(DailyGiftButton button)
    {
        var tutor = await Create<TutorDailyGift>(TutorDailyGift.Address, button);
        tutor.Initialize();
        tutor.SiblingIndex = 0;
        button.OnClicked += tutor.Destroy;
    }
}
