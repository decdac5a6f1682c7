using Quillery.Levels;
using Quillery.Play.Board;

namespace Quillery.Play.Helping;

/// <summary>The kinds of trouble in which the game helps a player.</summary>
internal enum GameTrouble
{
    IdlePlayer = 0,
    WordSelect = 1,
    LastWordIsHardToFind = 2,
}

/// <summary>Something that the game does for a player in trouble.</summary>
internal interface ITroubleSolution
{
    void Resolve();

    /// <summary>Stops whatever is still being shown.</summary>
    void Reset();
}

/// <summary>A trouble with its solution.</summary>
internal sealed class HelpMechanism(GameTrouble ownTrouble, ITroubleSolution solution)
{
    public bool HasTroubleSolution(GameTrouble trouble) => trouble == ownTrouble;

    public void CallReaction(GameTrouble trouble)
    {
        if (!HasTroubleSolution(trouble))
            throw new InvalidOperationException("No trouble set!");
        solution.Resolve();
    }

    public void Reset() => solution.Reset();
}

/// <summary>Shows how to swipe the first word that is still to find.</summary>
internal sealed class WordSelectionSolution(
    Func<ActiveLevel?> getLevel,
    Action<string> showWordSelection,
    Action resetWordSelection
) : ITroubleSolution
{
    public void Resolve()
    {
        if (getLevel()?.WordsLeft.FirstOrDefault() is { } word)
            showWordSelection(word.Word);
    }

    public void Reset() => resetWordSelection();
}

/// <summary>Lights the empty cells, one after another.</summary>
internal sealed class ShowNotFoundWords(Func<List<WordBoardCell>> getEmptyCells) : ITroubleSolution
{
    private const float StartDelay = 0.5f;
    private const float SecondsBetweenCells = 0.03f;

    public void Resolve()
    {
        foreach (var (index, cell) in getEmptyCells().Index())
            cell.After(
                StartDelay + index * SecondsBetweenCells,
                () =>
                {
                    // By now the cell may have its letter, or be serving another level.
                    if (getEmptyCells().Contains(cell))
                        cell.SetActiveHighlight(true);
                }
            );
    }

    public void Reset() { }
}
