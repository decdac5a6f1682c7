namespace Quillery.Play.Tutorials;

/// <summary>One thing that a tutorial waits for or does.</summary>
internal abstract class TutorialStep(string type)
{
    /// <summary>The kind of step, as analytics names it.</summary>
    public string Type { get; } = type ?? throw new ArgumentNullException(nameof(type));

    public bool IsFinished { get; set; }
}

/// <summary>The player must swipe a given word.</summary>
internal sealed class InputCheck(string targetString) : TutorialStep(TypeId)
{
    public const string TypeId = "input_check";

    public string TargetString { get; } = targetString ?? throw new ArgumentNullException(nameof(targetString));
}

/// <summary>Runs an action when its owner says so.</summary>
internal sealed class BindAction(Action action) : TutorialStep(TypeId)
{
    public const string TypeId = "bind_action";

    private readonly Action _action = action ?? throw new ArgumentNullException(nameof(action));

    public void DoAction() => _action();
}
