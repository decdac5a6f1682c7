/*
 * Builds the main screen's button and, on request, a tip around it. Setup decides whether the
 * button shows and whether it looks locked. StartTutor lays a dimming layer over the screen and
 * sorts this node just above it, so that the button stays bright; FinishTutor undoes both, and
 * runs on a click on either the button or the layer.
 */
using Quillery.Mechanics.Butterflies;
using Quillery.Ui;
using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Unlocking;

/// <summary>The daily puzzle's button on the main screen, and the bubble that introduces it.</summary>
internal sealed class DailyPuzzleFeatureButtonView : Node
{
    private const float ShadeAt = 0.1f;
    private const float ShadeSeconds = 0.3f;
    private const float ShadeStrength = 0.8f;
    private const float ArrowAt = 1;
    private const float ArrowHop = 30;
    private const float HopSeconds = 0.5f;
    private const float BubbleAt = 1.1f;
    private const float BubbleSeconds = 0.1f;

    // The message stands over the main screen's bottom row, the arrow between it and the button, pointing down.
    private const float BubbleLine = 545;
    private const float BubbleWidth = 900;
    private const float BubbleHeight = 250;
    private const float ArrowY = 160;

    private readonly UIButton _button;
    private readonly Image _lockIcon = Kit.Padlock();
    private Node? _tutorView;

    public DailyPuzzleFeatureButtonView()
    {
        _button = Kit.FeatureButton(
            ButterflyReferenceConfig.Icon,
            Localized("daily_puzzle_button"),
            Click,
            Palette.Teal
        );
        Size = _button.Size;
        Add(_button.Named("daily puzzle").Showing(_lockIcon));
    }

    public event Action? OnClick;

    /// <summary>
    /// The two flags are independent: a closed feature that is enabled still shows its button,
    /// dimmed and with the padlock.
    /// </summary>
    public void Setup(bool enabled, bool isAvailable)
    {
        (Active, _lockIcon.Active) = (enabled, !isAvailable);
        _button.ShowDimmed(!isAvailable, Palette.Teal);
    }

    /// <summary>Lifts the button above the dimmed menu, under an arrow and a message, until the next click.</summary>
    public void StartTutor(Phrase message)
    {
        // Clears an earlier tip first, or its layer would stay on the screen once the field points
        // to the new one.
        FinishTutor();
        var shade = new Box(Palette.Shade).Stretched().Faded(0);
        var bubble = new Box(Styles.Panel)
            .Sized(BubbleWidth, BubbleHeight)
            .At(Anchor.Bottom, 0, BubbleLine)
            .Scaled(0)
            .With(Kit.Paragraph(message, size: 50).Wrapped(800, 200).At(0, 8));
        var arrow = Add(Kit.Icon(Sprite.Load("sprites/tutorial/arrow"), 130).Rotated(180).At(0, ArrowY).Inactive());

        _tutorView = Kit.Pressable(onClick: FinishTutor).Named("dismiss tip").Stretched().With(shade, bubble);
        (_tutorView.SortOrder, SortOrder) = (SortOrders.Lifted, SortOrders.Lifted + 1);
        // The arrow is a child of this node, not of the layer, so it would outlive the layer
        // without this.
        _tutorView.Destroyed += arrow.Destroy;
        FindAbove<Screen>()!
            .Add(_tutorView)
            .Sequence()
            .Insert(ShadeAt, shade.FadeTo(ShadeStrength, ShadeSeconds))
            .Insert(ArrowAt, () => Hop(arrow))
            .Insert(BubbleAt, bubble.ScaleTo(1, BubbleSeconds).Eased(Easing.OutQuad));
    }

    public void FinishTutor()
    {
        // With no tip standing this changes nothing, so it can be called at any time.
        _tutorView?.Destroy();
        (_tutorView, SortOrder) = (null, null);
    }

    private static void Hop(Node arrow)
    {
        // The arrow is built inactive and appears only now, then swings between 160 and 190 until
        // it is destroyed.
        arrow.Active = true;
        arrow.MoveYTo(arrow.Y + ArrowHop, HopSeconds).Eased(Easing.Linear).Looped(mode: LoopMode.Yoyo);
    }

    private void Click()
    {
        FinishTutor();
        OnClick?.Invoke();
    }
}
