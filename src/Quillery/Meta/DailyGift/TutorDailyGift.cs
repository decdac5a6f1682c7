using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>The speech bubble to the left of the first daily gift's button.</summary>
internal sealed class TutorDailyGift : Node
{
    public const string Address = "DailyGiftTutor";

    private const float DelaySeconds = 0.6f;
    private const float PopSeconds = 0.35f;

    // The bubble ends left of the gift's button, its tail, a square on its corner, pointing at the button.
    private const float BubbleWidth = 620;
    private const float BubbleHeight = 190;
    private const float BubbleGap = 34;
    private const float TailSide = 56;
    private const float TailX = -42;
    private static readonly Vec2 BesideButton = (-16, 6);

    private readonly Label _text = Kit.Paragraph().Wrapped(540, 140);

    public TutorDailyGift() =>
        this.At(Anchor.Left, BesideButton.X, BesideButton.Y)
            .Add(
                new Box(Styles.Card with { Radius = 8, Lip = default }).Sized(TailSide).Rotated(45).At(TailX, 0),
                Kit.Card(BubbleWidth, BubbleHeight).Docked(Anchor.Right, -BubbleGap).With(_text.At(0, Styles.CardFaceY))
            );

    public void Initialize() => _text.Phrase = Localized("dailyGift_tutorial");

    protected override void OnCreate() =>
        this.ScaleTo(1, PopSeconds).From(0).Eased(Easing.OutBack).Delayed(DelaySeconds);
}
