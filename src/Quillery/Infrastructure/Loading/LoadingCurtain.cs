namespace Quillery.Infrastructure.Loading;

/// <inheritdoc cref="ILoadingCurtain"/>
internal sealed class LoadingCurtain : Node, ILoadingCurtain
{
    /// <summary>Above everything in the game.</summary>
    public const int Order = 20_000;

    private const float SlowdownPerPendingTask = 5;

    /// <summary>
    /// Once nothing is left to wait for, the rest of the bar fills within this time, no slower than it moved before,
    /// so that the player waits no longer than the game needs yet still sees it fill.
    /// </summary>
    private const float FillSecondsWhenDone = 0.4f;

    // Long enough to cover the frames in which the first screen is made.
    private const float LiftSeconds = 0.3f;

    private readonly LoadingArt _art = new();
    private readonly HashSet<string> _loadingTasks = [];
    private int _totalTasks;

    public LoadingCurtain()
    {
        (SortOrder, CatchesPointer) = (Order, true);
        this.Stretched().With(_art);
    }

    public float Fill => _art.Fill;

    public bool IsFilled => Fill >= 1;

    public ILoadingCurtain AddTask(string taskName)
    {
        if (!_loadingTasks.Add(taskName))
            throw new InvalidOperationException($"Task {taskName} was already added to the loading tasks");
        _totalTasks++;
        return this;
    }

    public void FinishTask(string taskName)
    {
        if (!_loadingTasks.Remove(taskName))
            throw new InvalidOperationException($"Task {taskName} was not found in the loading tasks");
    }

    public void Show()
    {
        this.KillTweens();
        (Active, Alpha, _art.Fill) = (true, 1, 0);
    }

    public async Task Hide()
    {
        await this.FadeTo(0, LiftSeconds).Eased(Easing.InQuad).InRealTime();
        Active = false;
    }

    protected override void OnUpdate()
    {
        if (_totalTasks == 0)
            return;
        var remaining = _loadingTasks.Count;
        var target = 1 - (float)remaining / _totalTasks;
        var speed = remaining == 0 ? 1 / FillSecondsWhenDone : 1 / (remaining * SlowdownPerPendingTask + 1);
        _art.Fill = Numbers.MoveTowards(Fill, target, Time.Delta * speed);
    }
}
