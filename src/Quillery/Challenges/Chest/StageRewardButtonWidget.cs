using Quillery.Challenges.Rewards;
using Quillery.Ui;

namespace Quillery.Challenges.Chest;

/// <summary>A stage on the panel's bar: its chest above, a notch across the bar, and its threshold below.</summary>
internal sealed class StageRewardButtonWidget : Node
{
    private const float ChestSize = 156;
    private const float ChestLine = 112;

    public StageRewardButtonWidget(StageWidgetDisplayData stage, bool hasSeparator, Action onClick)
    {
        var picture = stage.IsShowChestImage
            ? Kit.Pressable(onClick: onClick).Showing(Kit.Icon(ChallengeArt.Chest(stage.IconId), ChestSize))
            : new Node().With(ChallengeArt.Collected(92).At(0, -14));
        Add(
            hasSeparator ? ChallengeArt.Notch(56) : null,
            picture.Named(stage.Id).Sized(ChestSize, ChestSize).At(0, ChestLine),
            Kit.Text($"{stage.Points}", 42, color: Palette.SoftInk).At(0, -70)
        );
    }
}
