namespace Quillery.Utilities.Sequencing;

/// <summary>A task that can hold up the ones queued behind it.</summary>
internal sealed class BlockingTask : CallbackTask
{
    public BlockingTask(string id, bool isSequenceBlocking)
        : base(id) => IsSequenceBlocking = isSequenceBlocking;

    public BlockingTask(string id, bool isSequenceBlocking, Action<TaskHandler> callback)
        : base(id, callback) => IsSequenceBlocking = isSequenceBlocking;

    public bool IsSequenceBlocking { get; }
}
