/*
 * Start runs the task at the head of the queue, and OnTaskFinish removes it and calls Start again,
 * until the queue is empty or a task reports failure. Both endings go through FinishSequence.
 * Tasks must be appended before the queue runs out, or Start has to be called again for them.
 */
namespace Quillery.Utilities.Sequencing;

/// <summary>Runs tasks strictly one after another.</summary>
/// <param name="onComplete">Hears, once, whether the run succeeded.</param>
internal sealed class TaskSequence(Action<bool>? onComplete = null)
{
    // The running task stays at the head until it finishes.
    private readonly Queue<CallbackTask> _pendingTasks = [];
    private Action<bool>? _onComplete = onComplete;
    /// <summary>
    /// With four tasks of which one is done, Progress is 1 - 3 / (3 + 1) = 0.25.
    /// </summary>
    private int _completeCount;

    /// <summary>The share of the tasks that have finished; 1 when there are none.</summary>
    public float Progress =>
        _pendingTasks.Count == 0 ? 1 : 1 - (float)_pendingTasks.Count / (_pendingTasks.Count + _completeCount);

    public event Action<TaskSequence, string>? TaskStart;

    public event Action<TaskSequence, string>? TaskComplete;

    public event Action<TaskSequence, bool>? SequenceFinish;

    public void Append(Action<TaskHandler> action) => Append("undefined", action);

    public void Append(string id, Action<TaskHandler> action) => _pendingTasks.Enqueue(new CallbackTask(id, action));

    public void Start()
    {
        if (!_pendingTasks.TryPeek(out var task))
        {
            FinishSequence(success: true);
            return;
        }

        TaskStart?.Invoke(this, task.Id);
        // Hooked up before the start, since the task may finish inside it.
        task.Finish += OnTaskFinish;
        task.Start();
    }

    private void OnTaskFinish(CallbackTask task)
    {
        if (!_pendingTasks.TryPeek(out var running) || running != task)
            throw new TaskOrderException();

        task.Finish -= OnTaskFinish;
        if (!task.IsSuccessful)
        {
            FinishSequence(success: false);
            return;
        }

        // Dequeued and counted before the event, so that its listeners already see the new
        // Progress.
        _pendingTasks.Dequeue();
        _completeCount++;
        TaskComplete?.Invoke(this, task.Id);
        Start();
    }

    private void FinishSequence(bool success)
    {
        var callback = _onComplete;
        // Cleared before the call, so a callback that starts the sequence again is not called a
        // second time. SequenceFinish has no such limit.
        _onComplete = null;
        callback?.Invoke(success);
        SequenceFinish?.Invoke(this, success);
    }
}
