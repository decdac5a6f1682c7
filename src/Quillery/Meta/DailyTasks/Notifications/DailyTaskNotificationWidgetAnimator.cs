/*
 * Moves a notification banner and its tick between a hidden and a shown state. Reset must come
 * before Show, which only animates towards the end values.
 */
using Quillery.Ui.Sounds;

namespace Quillery.Meta.DailyTasks.Notifications;

/// <summary>Drops the banner in from above the screen, ticks it off, and lifts it out again.</summary>
internal sealed class DailyTaskNotificationWidgetAnimator(Node banner, Node tick)
{
    private const float SlideSeconds = 0.5f;
    private const float TickSeconds = 0.5f;
    private const float ShownY = -14;
    private const float HiddenY = 220;

    public Task Show()
    {
        SoundManager.TryPlay(SoundNameContainer.SoftMagic);
        // The tick starts after the slide has ended, so the whole entrance lasts 0.5 + 0.5 = 1
        // second.
        return banner
            .Sequence()
            .Append(banner.MoveYTo(ShownY, SlideSeconds).Eased(Easing.OutBack))
            .Append(tick.ScaleTo(1, TickSeconds).Eased(Easing.OutBack))
            .Task;
    }

    public Task Hide() => banner.MoveYTo(HiddenY, SlideSeconds).Eased(Easing.InQuad).Task;

    public void Reset() => (banner.Y, tick.Scale) = (HiddenY, 0);
}
