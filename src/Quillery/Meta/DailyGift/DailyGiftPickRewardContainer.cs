using Quillery.Infrastructure.Windows;
using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>The boxes to pick from. The chosen one flies to this node's position and opens there.</summary>
internal sealed class DailyGiftPickRewardContainer : Node
{
    private const float OthersFadeSeconds = 0.15f;
    private const float FlightSeconds = 0.5f;
    private const float OpenedScale = 1.5f;
    private const float OpenedFadeSeconds = 0.25f;

    /// <summary>The request to pick stands under the gifts.</summary>
    private const float PickLabelY = -520;

    // Three gifts in a bow: the middle one raised, the others either side and lower.
    private static readonly Vec2 MiddleGiftPlace = (0, 150);
    private static readonly Vec2 SideGiftPlace = (290, -170);

    private readonly Label _pickLabel = Kit.Caption(Localized("dailyGift_pick_gift"), 76, 900).At(0, PickLabelY);
    private readonly Node[] _places =
    [
        new Node().At(-SideGiftPlace.X, SideGiftPlace.Y),
        new Node().At(MiddleGiftPlace),
        new Node().At(SideGiftPlace),
    ];
    private readonly TaskCompletionSource<int> _picked = new();
    private List<DailyGiftGift> _gifts = [];

    [Inject]
    private readonly IDailyGiftsFactory _giftsFactory = null!;

    public DailyGiftPickRewardContainer() => Add([_pickLabel, .. _places]);

    public async Task WarmUp() => _gifts = await _giftsFactory.CreateAll(_places);

    /// <summary>Ends when a box has been picked and has opened.</summary>
    public async Task<ViewAction> Show()
    {
        foreach (var gift in _gifts)
        {
            gift.OnGiftClicked += index => _picked.TrySetResult(index);
            gift.SubscribeUpdates();
            gift.StartBounceAnimation();
        }

        await Open(_gifts[await _picked.Task]);
        return ViewAction.Auto;
    }

    protected override void OnDestroy() => _picked.TrySetCanceled();

    private static async Task Dismiss(DailyGiftGift gift)
    {
        gift.CleanUp();
        await gift.Fade(OthersFadeSeconds);
        gift.Destroy();
    }

    private async Task Open(DailyGiftGift chosen)
    {
        foreach (var other in _gifts.Where(gift => gift != chosen))
            Dismiss(other).Forget();
        _pickLabel.Active = false;

        _ = chosen.MoveWorldTo(WorldPosition, FlightSeconds);
        _ = chosen.ScaleTo(OpenedScale, FlightSeconds);
        await chosen.OpenAnimation();
        chosen.Fade(OpenedFadeSeconds).Forget();
    }
}
