namespace Quillery.Utilities.Sequencing;

/// <summary>A step that ends when its callback releases the handler it was given, at once or later.</summary>
internal class CallbackTask
{
    public CallbackTask(string id)
    {
        Id = id ?? throw new ArgumentNullException(nameof(id));
        Contact = new TaskHandler(End);
    }

    public CallbackTask(string id, Action<TaskHandler> callback)
        : this(id) => Callback = callback ?? throw new ArgumentNullException(nameof(callback));

    public string Id { get; }

    public bool IsFinished { get; private set; }

    public bool IsSuccessful { get; private set; }

    public Action<TaskHandler>? Callback { get; }

    public TaskHandler Contact { get; }

    public event Action<CallbackTask>? Finish;

    public void Start()
    {
        (IsFinished, IsSuccessful) = (false, false);
        Callback?.Invoke(Contact);
    }

    private void End(bool success)
    {
        (IsFinished, IsSuccessful) = (true, success);
        Finish?.Invoke(this);
    }
}

/// <summary>How a task's callback says that it is done.</summary>
internal sealed class TaskHandler(Action<bool> finish)
{
    private readonly Action<bool> _finish = finish ?? throw new ArgumentNullException(nameof(finish));

    public void Release() => _finish(true);
}

/// <summary>A scheduler heard that a task had finished which it was not running.</summary>
internal sealed class TaskOrderException() : InvalidOperationException("Task completed in unexpected order");
