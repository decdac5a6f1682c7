using Quillery.Saving.Progress;
using Quillery.Ui;
using static Quillery.Meta.DailyTasks.Weekly.WeeklyChestView;

namespace Quillery.Meta.DailyTasks.Weekly;

/// <summary>The week's points on a bar with chests along it. A chest opens and pays as the counter passes it.</summary>
internal sealed class WeeklyContainer : Box
{
    private const float WellHeight = 444;

    /// <summary>The bar with its chests runs along the well's lower part, under the heading and the time left.</summary>
    private const float BarLine = 88;
    private static readonly Vec2 HeadingPlace = (30, -24);
    private static readonly Vec2 TimerPlace = (-24, -22);

    private readonly WeeklyProgressAnimator _animator = new();
    private readonly Node _chestsContainer = new Node().Stretched();
    private List<WeeklyStepsProgressData>? _steps;
    private List<WeeklyChestView> _weeklyChestViews = [];

    [Inject]
    private readonly IWeeklyChestFactory _weeklyChestFactory = null!;

    [Inject]
    private readonly IProgressProvider _progressProvider = null!;

    [Inject]
    private readonly IDailyTaskService _dailyTaskService = null!;

    public WeeklyContainer()
        : base(Styles.Well)
    {
        this.Sized(Dialog.ContentWidth, WellHeight)
            .Add(
                Kit.Text(Localized("weekly_chests"), 42, 470)
                    .Aligned(Anchor.Left)
                    .Docked(Anchor.TopLeft, HeadingPlace.X, HeadingPlace.Y),
                Timer.Docked(Anchor.TopRight, TimerPlace.X, TimerPlace.Y),
                _animator.With(_chestsContainer).At(Anchor.Bottom, 0, BarLine)
            );
        _animator.ProgressUpdated += UpdateChests;
    }

    public WeeklyTaskTimer Timer { get; } = new();

    private WeeklyTaskProgressData Record => _progressProvider.ProgressData.WeeklyTaskProgressData;

    /// <summary>A week that has not begun has no chests, and shows an empty bar.</summary>
    public void Initialize()
    {
        _steps = Record.WeeklyStepsProgress;
        _chestsContainer.DestroyChildren();
        _weeklyChestViews = _weeklyChestFactory.Create(_chestsContainer);
        ResolveLayout();
        UpdateChests(Record.CurrentPoints);
        _animator.Init(Record.CurrentPoints, max: _steps?.Max(step => (int?)step.TargetPoints) ?? 0);
    }

    public void SubscribeUpdates() => Record.OnDataUpdated += DataUpdated;

    public void UnsubscribeUpdates() => Record.OnDataUpdated -= DataUpdated;

    private void DataUpdated()
    {
        if (Record.WeeklyStepsProgress != _steps)
            Initialize();
        else
            _animator.UpdateWeeklyProgress(Record.CurrentPoints);
    }

    private void UpdateChests(int shownPoints)
    {
        // The counter can still be above points that have just been taken away.
        var points = Math.Min(shownPoints, Record.CurrentPoints);
        foreach (var (view, step) in _weeklyChestViews.Zip(_steps ?? []))
        {
            if (points < step.TargetPoints)
                view.SetState(ChestState.Closed);
            else if (step.IsCollected)
                view.SetState(ChestState.Opened);
            else
            {
                view.SetState(ChestState.Receive);
                CoinFlight.From(view.RewardsContainer, () => _dailyTaskService.TakeWeeklyReward(step));
            }
        }
    }
}
