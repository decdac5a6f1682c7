namespace Quillery.DailyChallenge.Words;

/// <summary>Flies a found word from above the wheel to a slot of the board.</summary>
internal interface IWordFlyingService
{
    Task AnimateWordFlying(int wordIndex, string wordFound);
}

/// <inheritdoc cref="IWordFlyingService"/>
internal sealed class WordFlyingService(IWordFlyingToBoardPresenter presenter, IAnimationWordProvider points)
    : IWordFlyingService
{
    public Task AnimateWordFlying(int wordIndex, string wordFound) =>
        presenter.SendWordFlying(wordFound, points.GetOrigin(), points.GetDestination(wordIndex));
}

/// <summary>The two ends of a flight, in the space of the node that it is drawn in.</summary>
internal interface IAnimationWordProvider
{
    Vec2 GetOrigin();

    Vec2 GetDestination(int wordId);
}

/// <inheritdoc cref="IAnimationWordProvider"/>
internal sealed class AnimationWordProvider(IWordTypedPresenter typedWord, IWordsBoardPresenter board, Node canvas)
    : IAnimationWordProvider
{
    public Vec2 GetOrigin() => canvas.WorldToLocal(typedWord.GetPosition());

    public Vec2 GetDestination(int wordId) => canvas.WorldToLocal(board.GetWordPosition(wordId));
}
