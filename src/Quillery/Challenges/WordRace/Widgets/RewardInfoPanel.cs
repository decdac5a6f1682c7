using Quillery.Challenges.Rewards;
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>A speech bubble that lists rewards with plus signs between them. Its position is the tip of its tail.</summary>
internal sealed class RewardInfoPanel : Node
{
    private const float ItemSize = 140;
    private const float PlusWidth = 56;
    private const float Margin = 40;
    private const float BubbleHeight = 200;
    private const float TailLength = 28;

    /// <summary>The side of the square that, turned on its corner, makes the bubble's tail.</summary>
    private const float TailSide = 46;

    // Each reward's icon fills the upper part of its place in the bubble, its amount the lower.
    private const float ItemIconY = 26;
    private const float ItemAmountY = -56;
    private const float ScreenMargin = 60;
    private const float PopSeconds = 0.2f;

    private readonly Box _bubble = new(Styles.Card with { Shadow = Styles.Panel.Shadow });
    private readonly Row _items = Kit.Row(0).At(0, 4);

    public RewardInfoPanel(bool isAbove)
    {
        var side = isAbove ? 1 : -1;
        this.Inactive()
            .With(
                _bubble.At(0, side * (TailLength + BubbleHeight / 2)).With(_items),
                new Box(isAbove ? Palette.Paper : Color.White, radius: 7)
                    .Sized(TailSide)
                    .Rotated(45)
                    .At(0, side * (TailLength + (isAbove ? 9 : 2)))
            );
    }

    public void Init(IReadOnlyDictionary<string, int> rewards)
    {
        _items.DestroyChildren();
        // Counted by hand: the published image holds no code for numbering the pairs of a dictionary.
        var index = 0;
        foreach (var (id, amount) in rewards)
            _items.Add(
                index++ > 0 ? Kit.Text("+", 56, PlusWidth, Palette.SoftInk) : null,
                new Node()
                    .Sized(ItemSize, BubbleHeight)
                    .With(
                        Kit.Icon(ChallengeArt.Reward(id), 112).At(0, ItemIconY),
                        Kit.Text($"x{amount}", 42, ItemSize).At(0, ItemAmountY)
                    )
            );
        _bubble.Size = (rewards.Count * (ItemSize + PlusWidth) - PlusWidth + 2 * Margin, BubbleHeight);
    }

    public void SetShown(bool isShown)
    {
        Active = isShown;
        if (!isShown)
            return;

        // The bubble keeps to the screen, and the tail to what it speaks of.
        var (x, reach) = (WorldPosition.X, _bubble.Width / 2 + ScreenMargin);
        _bubble.X = Math.Clamp(x, reach, Stage.Width - reach) - x;
        this.ScaleTo(1, PopSeconds).From(0.6f).Eased(Easing.OutBack);
    }
}
