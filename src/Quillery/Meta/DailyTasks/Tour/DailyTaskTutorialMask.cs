using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Tour;

/// <summary>The shape of the hole in the tour's shade.</summary>
internal enum TutorialMaskType
{
    Circle,
    Square,
}

/// <summary>A shade with a hole in it, an arrow and a message.</summary>
internal sealed class DailyTaskTutorialMask : Node
{
    private const float HoleMargin = 12;
    private const float HoleRadius = 44;
    private const float ArrowDistance = 150;
    private const float ArrowBob = 36;
    private const float BobSeconds = 0.45f;
    private const float PopSeconds = 0.3f;
    private const float MessageHeight = 270;
    private const float ArrowRoom = 170;

    private readonly Spotlight _shade = new Spotlight(Palette.Shade.WithAlpha(0.66f)).Stretched();
    private readonly Label _messageText = Kit.Paragraph(size: 50).Wrapped(820, 210).At(0, 6);
    private readonly Box _message = Kit.Panel(920, 270).Inactive();
    private readonly Image _arrowIcon = Kit.Icon(Sprite.Load("sprites/tutorial/arrow"), 0).Named("arrow");
    private readonly Node _arrow = new Node().Inactive();

    public DailyTaskTutorialMask() =>
        this.Stretched().Add(_shade, _message.With(_messageText), _arrow.With(_arrowIcon));

    /// <param name="position">The hole's centre, in the world.</param>
    /// <param name="messagePosition">From the middle of the screen; with room for an arrow, where the message's top lies.</param>
    /// <param name="arrowRoom">Leaves the top of the message free for an arrow rising out of it.</param>
    public void InitTutorialMask(
        TutorialMaskType type,
        Vec2 position,
        Vec2 size,
        Vec2 messagePosition,
        Phrase? message,
        bool arrowRoom = false
    )
    {
        _shade.SetHole(position, size + 2 * HoleMargin, type == TutorialMaskType.Circle ? BoxStyle.Round : HoleRadius);
        var height = MessageHeight + (arrowRoom ? ArrowRoom : 0);
        _message.Size = (_message.Width, height);
        _messageText.Y = arrowRoom ? -ArrowRoom / 2 : 6;
        if (arrowRoom)
            messagePosition -= new Vec2(0, HoleMargin + height / 2);
        (_message.Position, _message.Active, _messageText.Phrase) = (messagePosition, message is not null, message);
        _message.ScaleTo(1, PopSeconds).From(0.8f).Eased(Easing.OutBack);
    }

    /// <summary>Points at a place in the world: from below it, unless turned.</summary>
    public void InitArrow(Vec2 position, float rotation, Vec2 size)
    {
        (_arrow.Active, _arrow.WorldPosition, _arrow.Rotation) = (true, position, rotation);
        (_arrowIcon.Size, _arrowIcon.Y) = (size, -ArrowDistance);
        _arrowIcon.KillTweens();
        _arrowIcon.MoveYTo(ArrowBob - ArrowDistance, BobSeconds).Eased(Easing.InOutSine).Looped(mode: LoopMode.Yoyo);
    }

    /// <summary>Leaves only the shade, whole.</summary>
    public void Clear()
    {
        _shade.ClearHole();
        _message.Active = _arrow.Active = false;
    }
}
