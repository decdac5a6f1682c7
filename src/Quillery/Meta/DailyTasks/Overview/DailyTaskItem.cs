using Quillery.Ui;

namespace Quillery.Meta.DailyTasks.Overview;

/// <summary>A task's card: its goal, how far it has come, its reward and the button that collects it.</summary>
internal sealed class DailyTaskItem : Box
{
    private const float TextLeft = 170;
    private const float BarWidth = 350;
    private const float CardHeight = 204;

    // The icon at the card's left; right of it the task's name above and, in its lower half, one of the progress, the
    // collect button and the done tick, each lined up with the reward at the card's right.
    private const float IconX = 88;
    private const float NameY = 58;
    private const float ProgressY = -24;
    private const float CollectY = -28;
    private const float DoneY = -26;
    private const float RewardsX = -130;

    private readonly Image _taskIcon = Kit.Icon(null, 132);
    private readonly Label _taskName = Kit.Text(size: 44, width: 586).Aligned(Anchor.Left);
    private readonly ProgressBar _progressBar = Kit.ProgressBar(BarWidth, 54, Palette.Sky);
    private readonly DailyTaskItemAnimator _animator;

    public DailyTaskItem()
        : base(Styles.Card)
    {
        CollectButton = Kit.GoButton(Localized("Collect"), () => OnCollect?.Invoke(this), BarWidth, 100)
            .Named("collect task");
        var progress = Kit.Column(
            2,
            Kit.Text(Localized("Progress"), 32, BarWidth, Palette.SoftInk).Aligned(Anchor.Left),
            _progressBar
        );
        var done = Kit.Row(
            16,
            Kit.Tick(76),
            Kit.Text(Localized("daily_task_done"), 42, 250, Palette.Go.Darker(0.2f)).Aligned(Anchor.Left)
        );
        this.Sized(Dialog.ContentWidth, CardHeight)
            .Add(
                _taskIcon.At(Anchor.Left, IconX, Styles.CardFaceY),
                _taskName.Docked(Anchor.Left, TextLeft, NameY),
                progress.Docked(Anchor.Left, TextLeft, ProgressY),
                CollectButton.Docked(Anchor.Left, TextLeft, CollectY),
                done.Docked(Anchor.Left, TextLeft, DoneY),
                RewardsContainer.At(Anchor.Right, RewardsX, ProgressY)
            );
        _animator = new DailyTaskItemAnimator(this, progress, done);
    }

    /// <summary>Where the task stands, from unfinished to collected.</summary>
    public enum PanelState
    {
        None,
        InProgress,
        ReadyForCollect,
        Collecting,
        Collected,
    }

    public event Action<DailyTaskItem>? OnCollect;

    public DailyTaskProgress DailyTaskProgress { get; private set; } = null!;

    public PanelState CurrentState { get; private set; }

    public UIButton CollectButton { get; }

    public Node RewardsContainer { get; } = Kit.Row(10);

    public void Setup(DailyTaskProgress task)
    {
        DailyTaskProgress = task;
        UpdateView();
    }

    public void SetupImage(Sprite icon) => _taskIcon.Sprite = icon;

    public void SetupTitle(string locale, int times) => _taskName.Phrase = Counted(locale, times);

    public void UpdateView()
    {
        _progressBar.Showing(DailyTaskProgress.CurrentProgress, DailyTaskProgress.MaxProgress);
        SetupState();
    }

    private void SetupState()
    {
        var state = CalcState();
        // A collection plays once and to its end, although the task counts as collected from its first moment.
        if (state == PanelState.Collecting)
            DailyTaskProgress.SetRewardCollected();
        if (state == CurrentState || (state, CurrentState) is (PanelState.Collected, PanelState.Collecting))
            return;

        CurrentState = state;
        Action play = state switch
        {
            PanelState.InProgress => _animator.PlayInProgress,
            PanelState.ReadyForCollect => _animator.PlayReadyForCollect,
            PanelState.Collecting => _animator.PlayComplete,
            _ => _animator.PlayCompleteFast,
        };
        play();
    }

    private PanelState CalcState() =>
        DailyTaskProgress switch
        {
            { IsCollected: true } => PanelState.Collected,
            { IsCollecting: true } => PanelState.Collecting,
            { IsCompleted: true } => PanelState.ReadyForCollect,
            _ => PanelState.InProgress,
        };
}
