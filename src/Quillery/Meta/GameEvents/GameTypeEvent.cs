namespace Quillery.Meta.GameEvents;

/// <summary>What the player does that a task can count. Saves hold both the names and the numbers.</summary>
internal enum GameTypeEvent
{
    None = 0,
    HintUsed = 1,
    LevelCompleted = 2,
    WordCompleted = 3,
}
