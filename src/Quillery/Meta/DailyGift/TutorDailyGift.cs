using Quillery.Ui;

namespace Quillery.Meta.DailyGift;

/// <summary>The speech bubble to the left of the first daily gift's button.</summary>
internal sealed class TutorDailyGift : Node
{
    public const string Address = "DailyGiftTutor";

    private const float DelaySeconds = 0.6f;
    private const float PopSeconds = 0.35f;

    private readonly Label _text = Kit.Paragraph().Wrapped(540, 140);

    public TutorDailyGift() =>
        this.At(Anchor.Left, -16, 6)
            .Add(
                new Box(Styles.Card with { Radius = 8, Lip = default }).Sized(56).Rotated(45).At(-42, 0),
                Kit.Card(620, 190).Docked(Anchor.Right, -34).With(_text.At(0, 4))
            );

    public void Initialize() => _text.Phrase = Localized("dailyGift_tutorial");

    protected override void OnCreate() =>
        this.ScaleTo(1, PopSeconds).From(0).Eased(Easing.OutBack).Delayed(DelaySeconds);
}
