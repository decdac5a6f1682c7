/*
 * Draws the chest challenge's popup and passes the player's presses on as events, leaving every
 * decision about the challenge to its listeners. Setup fills it for a showing: it stores the total
 * that scales the bar, puts the stages on their track, and only then points the bubble at one of
 * them. Later changes to the progress or the bubble rely on that total and on the placed buttons,
 * so Setup has to come first. UpdateInfoContainer changes the bubble in motion, SetInfoContainer
 * at once.
 */
using Quillery.Challenges.Bars;
using Quillery.Challenges.Configs;
using Quillery.Challenges.Rewards;
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Challenges.Chest;

/// <summary>The chest challenge at a glance: its time, its chests along a bar, and what one of them holds.</summary>
internal sealed class ChestChallengePanel : Popup
{
    private const float RedrawSeconds = 0.15f;
    private const float FoldedScale = 0.5f;
    private const float BarWidth = 710;
    private const float BarHeight = 68;

    /// <summary>The bar is off centre, to leave room for the chest that stands over its end.</summary>
    private const float BarShift = -32;
    private const float RewardSize = 160;
    private const float RequirementWidth = 700;
    private const float ArrowReach = 316;

    // The bar lies in the lower part of its strip, leaving the chests over it room to stand on it.
    private const float TrackHeight = 270;
    private const float TrackY = -45;
    private const float InfoHeight = 220;

    /// <summary>The side of the square that, turned on its corner, points the bubble at its chest.</summary>
    private const float ArrowSide = 56;

    private static readonly BoxStyle Bubble = new(Palette.Indigo) { Radius = 36 };

    private readonly Countdown _timer = new(Kit.Tag("", 290, Sprites.Clock, height: 68));
    private readonly ProgressBar _progressBar = Kit.ProgressBar(BarWidth, BarHeight);
    private readonly Node _stagesTrack = new();
    private readonly Box _infoContainer = new Box(Bubble).Sized(Dialog.ContentWidth, InfoHeight);
    private readonly Box _arrow = new Box(Bubble with { Radius = 8 }).Sized(ArrowSide).Rotated(45);
    private readonly Row _rewards = Kit.Row(24);
    private readonly Label _requirement = Kit.Paragraph().Wrapped(RequirementWidth, 124);
    private readonly Dictionary<string, StageRewardButtonWidget> _stageButtons = [];
    private Sequence? _redrawing;
    /// <summary>
    /// The points that fill the whole bar. The fill and the chests' places are both scaled by it,
    /// so that they agree.
    /// </summary>
    private int _totalPoints;

    public event Action<string>? OnRewardButtonClicked;

    public event Action? OnGoToLevelButtonClick;

    public void Setup(ChestChallengePanelData data, TimeSpan remainingTime)
    {
        _totalPoints = data.TotalPoints;
        ((Dialog)AnimContainer).Title.Phrase = Localized(data.ChallengeName);
        _requirement.Phrase = Counted(data.ChallengeDescription, data.RequiredPointsToNextStage);
        UpdateTimer(remainingTime);
        UpdateProgressBars(data.Progress);
        PlaceStages(data.Stages);
        SetInfoContainer(data.DisplayedStage);
    }

    public void UpdateTimer(TimeSpan time) => _timer.Show(time);

    /// <summary>
    /// Shows the finalized points only; points that still wait to be finalized leave the bar as it
    /// is.
    /// </summary>
    public void UpdateProgressBars(ChallengeProgress progress) =>
        _progressBar.Showing(progress.LevelPoints, _totalPoints);

    /// <summary>Folds the rewards away, brings out another stage's, and points at its chest.</summary>
    public void UpdateInfoContainer(ChallengeStage stage)
    {
        // Ends a redraw that is still under way, so that two sequences don't move the same nodes.
        // The new rewards are then swapped in at scale 0, out of sight, and the arrow moves last.
        _redrawing?.Complete();
        _redrawing = this.Sequence()
            .Append(_rewards.ScaleTo(0, RedrawSeconds))
            .Join(_infoContainer.ScaleTo(FoldedScale, RedrawSeconds))
            .Append(() => ListRewards(stage))
            .Append(_infoContainer.ScaleTo(1, RedrawSeconds))
            .Join(_rewards.ScaleTo(1, RedrawSeconds))
            .Append(_arrow.MoveXTo(ArrowX(stage), RedrawSeconds));
    }

    public void SetInfoContainer(ChallengeStage stage)
    {
        _redrawing?.Complete();
        ListRewards(stage);
        _arrow.X = ArrowX(stage);
    }

    protected override Node Build() =>
        Kit.Dialog(
            title: "",
            onClose: () => Hide(cancelled: false),
            _timer,
            new Node()
                .Sized(Dialog.ContentWidth, TrackHeight)
                .With(_progressBar.At(BarShift, TrackY), _stagesTrack.At(BarShift - BarWidth / 2, TrackY)),
            _infoContainer.With(_arrow.At(Anchor.Top, 0, -4), _rewards),
            _requirement,
            Kit.GoButton(Localized("Challenge_Go"), () => OnGoToLevelButtonClick?.Invoke()).Named("go")
        );

    /// <summary>
    /// Rebuilds every chest, since one earned after the last showing has to lose its picture and
    /// its click.
    /// </summary>
    private void PlaceStages(IReadOnlyList<StageWidgetDisplayData> stages)
    {
        _stagesTrack.DestroyChildren();
        _stageButtons.Clear();
        foreach (var stage in stages)
        {
            var button = new StageRewardButtonWidget(
                stage,
                hasSeparator: stage != stages[^1],
                () => OnRewardButtonClicked?.Invoke(stage.Id)
            );
            // The places count from the bar's left end. The width is a float, so fractions
            // survive: 5 points of 20 stand at 710 * 5 / 20 = 177.5.
            _stageButtons[stage.Id] = _stagesTrack.Add(button.At(BarWidth * stage.Points / _totalPoints, 0));
        }
    }

    /// <summary>
    /// Lists the rewards in the order of RewardIndex.All, not of the configuration, and leaves out
    /// zero amounts and ids outside that list. Two rewards with the same id would make
    /// GetRewardsById throw.
    /// </summary>
    private void ListRewards(ChallengeStage stage)
    {
        _rewards.DestroyChildren();
        var amounts = stage.GetRewardsById();
        foreach (var id in RewardIndex.All.Where(id => amounts.GetValueOrDefault(id) != 0))
            _rewards.Add(Kit.Reward(ChallengeArt.Reward(id), $"{amounts[id]}", RewardSize));
    }

    /// <summary>
    /// The track starts at -32 - 355 = -387, so a stage at the full total would put the arrow at
    /// 323, and is held at 316. A stage that PlaceStages hasn't placed makes the lookup throw.
    /// </summary>
    private float ArrowX(ChallengeStage stage) => Math.Min(ArrowReach, _stagesTrack.X + _stageButtons[stage.Id].X);
}
