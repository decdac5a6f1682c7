/*
 * Carries each successful word from the score model to the board. It takes a slot from the board
 * model, waits for the flight to end, and only then has the presenter write the word.
 */
using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Words;

namespace Quillery.DailyChallenge.Controllers;

/// <summary>Flies each found word to the next free slot, and writes it there when it lands.</summary>
internal sealed class WordFoundController : IDisposable
{
    private readonly IScoreModel _scoreModel;
    private readonly IWordsBoardPresenter _board;
    private readonly IWordsBoardModel _slots;
    private readonly IWordFlyingService _flights;

    public WordFoundController(
        IScoreModel scoreModel,
        IWordsBoardPresenter wordsBoardPresenter,
        IWordsBoardModel wordsBoardModel,
        IWordFlyingService wordFlyingService
    )
    {
        (_scoreModel, _board, _slots, _flights) = (scoreModel, wordsBoardPresenter, wordsBoardModel, wordFlyingService);
        scoreModel.WordSuccess += OnWordSuccess;
    }

    public void Dispose() => _scoreModel.WordSuccess -= OnWordSuccess;

    private void OnWordSuccess(string word) => AnimateWordFound(word).Forget();

    private async Task AnimateWordFound(string word)
    {
        // Taken before the await, so slots follow the order in which words are found. The local
        // keeps this word's slot even if another word is found during the flight.
        var slot = _slots.GetNextId();
        await _flights.AnimateWordFlying(slot, word);
        _board.SetWord(slot, word);
    }
}
