namespace Quillery.Utilities.Sequencing;

/// <summary>The first link of a token chain that no queue issues, so releasing it leads nowhere.</summary>
internal sealed class TaskPendingToken
{
    public bool IsBlocking { get; set; }

    public TaskStartToken? Release() => null;
}

/// <summary>The chain's second link.</summary>
internal sealed class TaskStartToken
{
    public TaskCompleteToken? Release() => null;
}

/// <summary>The chain's last link.</summary>
internal sealed class TaskCompleteToken
{
    public void Release() { }
}
