namespace Quillery.DailyChallenge.Words;

/// <summary>Hands out the board's slots in turn.</summary>
internal interface IWordsBoardModel
{
    int GetNextId();

    /// <param name="filledSlots">How many slots are taken already.</param>
    void ResetBoard(int filledSlots = 0);
}

/// <inheritdoc cref="IWordsBoardModel"/>
internal sealed class WordsBoardModel(int currentWordId) : IWordsBoardModel
{
    public int GetNextId() => currentWordId++;

    public void ResetBoard(int filledSlots = 0) => currentWordId = filledSlots;
}
