/*
 * Lets callers reserve a turn with a token and supply the task later. Spending a token leads to
 * Append, which queues the task and, unless the start is manual, calls TryToProgress. StartNext
 * then starts tasks in the order they were appended until an active one blocks, and OnTaskFinish
 * resumes from there. A token not yet used counts as work to come, so it holds back IsNowEmpty.
 */
namespace Quillery.Utilities.Sequencing;

/// <summary>Runs the tasks of independent callers in turn, and tells when every one of them has had theirs.</summary>
internal sealed class BlockingQueue
{
    private readonly List<TaskToken> _activeTokens = [];
    private readonly Queue<BlockingTask> _pendingTasks = [];
    private readonly List<BlockingTask> _activeTasks = [];

    /// <summary>Makes an appended task wait for <see cref="ManualStart"/>.</summary>
    public bool IsManualStart { get; set; }

    public event Action<BlockingQueue, string>? TaskStart;

    public event Action<BlockingQueue, string>? TaskComplete;

    /// <summary>Every token has been used and every task has finished.</summary>
    public event Action<BlockingQueue>? IsNowEmpty;

    public TaskToken GetToken()
    {
        var token = new TaskToken(Append);
        _activeTokens.Add(token);
        return token;
    }

    /// <summary>
    /// On a queue with no tokens or tasks left this raises IsNowEmpty at once.
    /// </summary>
    public void ManualStart()
    {
        if (IsManualStart)
            TryToProgress();
        else
            Log.Info("Sequence start mode is set to: auto. It will start whenever new task is appended");
    }

    private void Append(TaskToken token, string id, bool isBlocking, Action<TaskHandler> callback)
    {
        if (!token.IsValid)
            return;

        // Spent before anything runs, so a callback that uses the same token again adds nothing.
        token.IsValid = false;
        _activeTokens.Remove(token);
        _pendingTasks.Enqueue(new BlockingTask(id, isBlocking, callback));
        if (!IsManualStart)
            TryToProgress();
    }

    private void TryToProgress()
    {
        if (_activeTokens.Count + _pendingTasks.Count + _activeTasks.Count == 0)
            IsNowEmpty?.Invoke(this);
        else if (_pendingTasks.Count > 0 && !IsBlocked())
            StartNext();
    }

    private bool IsBlocked()
    {
        if (_activeTasks.Find(task => task.IsSequenceBlocking) is not { } blocker)
            return false;
        Log.Info($"waiting for {blocker.Id} to finish");
        return true;
    }

    private void StartNext()
    {
        var task = _pendingTasks.Dequeue();
        // Listed and hooked up before it starts, because the task may finish inside Start and
        // OnTaskFinish must find it here.
        _activeTasks.Add(task);
        task.Finish += OnTaskFinish;
        TaskStart?.Invoke(this, task.Id);
        task.Start();
        // If the last task finished inside Start, OnTaskFinish has already raised IsNowEmpty;
        // going on without this check would raise it twice.
        if (_pendingTasks.Count > 0)
            TryToProgress();
    }

    private void OnTaskFinish(CallbackTask task)
    {
        if (!_activeTasks.Remove((BlockingTask)task))
            throw new TaskOrderException();

        task.Finish -= OnTaskFinish;
        TaskComplete?.Invoke(this, task.Id);
        TryToProgress();
    }
}
