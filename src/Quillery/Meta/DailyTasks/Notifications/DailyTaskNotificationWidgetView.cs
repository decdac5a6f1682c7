using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Notifications;

/// <summary>A banner at the top of the screen with a completed task on it. The pointer passes through it.</summary>
internal sealed class DailyTaskNotificationWidgetView : Box
{
    private const float TextLeft = 170;
    private const float TextWidth = 620;
    private const float BannerWidth = 930;
    private const float BannerHeight = 156;

    // The task's icon at the left; beside it, what happened over the task's name; the tick at the right. The banner's
    // lip is as deep as a card's, so the icon and the tick stand as high above its middle.
    private const float IconX = 90;
    private const float TickX = -76;
    private const float HeadingY = 34;
    private const float NameY = -18;

    private readonly Image _image = Kit.Icon(null, 120);
    private readonly Label _title = Kit.Text(size: 46, width: TextWidth).Aligned(Anchor.Left);
    private readonly DailyTaskNotificationWidgetAnimator _animator;

    public DailyTaskNotificationWidgetView()
        : base(Styles.Prized with { Shadow = (Palette.Shadow, 20, 8) })
    {
        var tick = Kit.Tick(88);
        this.Sized(BannerWidth, BannerHeight)
            .Docked(Anchor.Top)
            .Add(
                _image.At(Anchor.Left, IconX, Styles.CardFaceY),
                Kit.Text(Localized("daily_task_completed"), 34, TextWidth, Palette.Go.Darker(0.25f))
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.Left, TextLeft, HeadingY),
                _title.Docked(Anchor.Left, TextLeft, NameY),
                tick.At(Anchor.Right, TickX, Styles.CardFaceY)
            );
        _animator = new DailyTaskNotificationWidgetAnimator(this, tick);
        _animator.Reset();
    }

    public void SetImage(Sprite icon) => _image.Sprite = icon;

    public void SetTitle(Phrase title) => _title.Phrase = title;

    public Task Show() => _animator.Show();

    public Task Hide() => _animator.Hide();
}
