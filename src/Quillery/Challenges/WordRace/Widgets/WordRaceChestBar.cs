/*
 * Draws the player's points against the stages' thresholds. Show sets the fill and the count, then
 * rebuilds the chests, whose clicks are passed on with the stage's id; ShowRewardInfo opens the
 * bubble of one chest and closes the others. The last stage sets the scale, so the list must not
 * be empty and its highest threshold must come last.
 */
using Quillery.Ui;

namespace Quillery.Challenges.WordRace.Widgets;

/// <summary>The player's medals on a bar that ends at the last chest, with every chest standing over its threshold.</summary>
internal sealed class WordRaceChestBar : Node
{
    private const float BarWidth = 672;
    private const float BarStart = -286;
    private const float SmallChest = 0.8f;
    private const float ChestGrowth = 0.1f;
    private const int GrowingChests = 3;

    private readonly ProgressBar _bar = Kit.ProgressBar(BarWidth, 56, Palette.Video);
    private readonly Pill _medals = Kit.Tag("", icon: Sprites.Medal, height: 68).Named("medals");
    private readonly Node _chests = new();

    public WordRaceChestBar() => Add(_bar.At(BarStart + BarWidth / 2, 0), _medals.At(BarStart - 90, 0), _chests);

    public event Action<string>? OnRewardButtonClicked;

    public void Show(IReadOnlyList<WordRaceStageRewardData> stages, int points)
    {
        // A float, so that the division below keeps its fraction: 10 points of 40 fill 0.25 of the
        // bar, not 0.
        float top = stages[^1].RequiredPoints;
        (_bar.Fill, _medals.Text) = (points / top, $"{points}");
        _chests.DestroyChildren();
        foreach (var (index, stage) in stages.Index())
        {
            // Only the last chests grow: of five, the first three stand at 0.8, the fourth at 0.9
            // and the last at 1.
            var scale = SmallChest + ChestGrowth * Math.Max(0, index - stages.Count + GrowingChests);
            var chest = new StageRewardButton(stage, scale, hasSeparator: index < stages.Count - 1);
            chest.OnRewardButtonClicked += id => OnRewardButtonClicked?.Invoke(id);
            _chests.Add(chest.At(BarStart + BarWidth * stage.RequiredPoints / top, 0));
        }
    }

    /// <summary>Lists one chest's rewards; with null, none.</summary>
    public void ShowRewardInfo(string? stageId) =>
        _chests.FindAll<StageRewardButton>().ForEach(chest => chest.SetActiveRewardInfo(chest.StageId == stageId));
}
