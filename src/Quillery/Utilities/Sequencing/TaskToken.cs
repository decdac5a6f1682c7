namespace Quillery.Utilities.Sequencing;

/// <summary>Adds a token's task to its queue.</summary>
internal delegate void TaskTokenDelegate(TaskToken token, string id, bool isBlocking, Action<TaskHandler> callback);

/// <summary>The right to add one task to a <see cref="BlockingQueue"/>.</summary>
internal sealed class TaskToken(TaskTokenDelegate tokenAction)
{
    /// <summary>False once it has been used.</summary>
    public bool IsValid { get; set; } = true;

    public TaskTokenDelegate TokenAction { get; } = tokenAction;

    /// <summary>Spends the token on a task that ends as soon as it starts.</summary>
    public void UseNow(string id = "unknown") => UseLater(id, handler => handler.Release());

    public void UseLater(string id, Action<TaskHandler> callback) => TokenAction(this, id, isBlocking: true, callback);
}
