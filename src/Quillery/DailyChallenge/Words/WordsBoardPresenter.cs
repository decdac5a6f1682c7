/*
 * Puts found words into the board's numbered slots and forwards repeated words from the score
 * model to the view. Initialize lays out the whole board, after which SetWord adds single words by
 * slot id. The handler for repeats stays attached from construction until Dispose.
 */
using Quillery.DailyChallenge.Rules;

namespace Quillery.DailyChallenge.Words;

/// <summary>Fills the board, and points out a word that is swiped a second time.</summary>
internal interface IWordsBoardPresenter : IDisposable
{
    void Initialize(IReadOnlyList<string> wordsDiscovered);

    void SetWord(int wordId, string word);

    Vec2 GetWordPosition(int wordId);
}

/// <inheritdoc cref="IWordsBoardPresenter"/>
internal sealed class WordsBoardPresenter : IWordsBoardPresenter
{
    private readonly IWordsBoardView _view;
    private readonly IScoreModel _scoreModel;

    public WordsBoardPresenter(IWordsBoardView wordsBoardView, IScoreModel scoreModel)
    {
        (_view, _scoreModel) = (wordsBoardView, scoreModel);
        scoreModel.WordAlreadyFound += _view.ShakeWord;
    }

    public void Initialize(IReadOnlyList<string> wordsDiscovered)
    {
        // Clearing comes first because the loop writes only as many slots as there are words. The
        // list index is the slot, so the third word lands in slot 2.
        _view.ResetView();
        _view.SetTarget(_scoreModel.GetScoreData().TargetWords);
        foreach (var (wordId, word) in wordsDiscovered.Index())
            _view.SetWord(wordId, word);
    }

    public void SetWord(int wordId, string word) => _view.SetWord(wordId, word);

    public Vec2 GetWordPosition(int wordId) => _view.GetWordPosition(wordId);

    public void Dispose() => _scoreModel.WordAlreadyFound -= _view.ShakeWord;
}
