using Quillery.Ui;

namespace Quillery.DailyChallenge.Words;

/// <summary>The copy of a found word that flies to its slot.</summary>
internal interface IWordFlyingToBoardView
{
    /// <summary>Ends on arrival, or as soon as the next flight begins.</summary>
    Task AnimateWordFlying(string word, Vec2 originPosition, Vec2 destinationPosition);
}

/// <summary>Flies words between points of its own space.</summary>
internal sealed class WordFlyingToBoardView : Node, IWordFlyingToBoardView
{
    private const float FlyingSeconds = 0.45f;
    private const float FadeSeconds = 0.15f;
    private const float ArrivalScale = 0.4f;

    private readonly Pill _word = WordLook.Plaque().Faded(0);
    private Sequence? _sequence;

    public WordFlyingToBoardView() => Add(_word);

    public Task AnimateWordFlying(string word, Vec2 originPosition, Vec2 destinationPosition)
    {
        _sequence?.Kill();
        (_word.Text, _word.Position, _word.Scale, _word.Alpha) = (word, originPosition, 1, 1);
        var move = _word.MoveTo(destinationPosition, FlyingSeconds).Eased(Easing.InOutCubic);
        _sequence = this.Sequence()
            .Append(move)
            .Join(_word.ScaleTo(ArrivalScale, FlyingSeconds).Eased(Easing.InQuad))
            .Append(_word.FadeTo(0, FadeSeconds));
        return move.Task;
    }
}

/// <summary>Sends a word flying.</summary>
internal interface IWordFlyingToBoardPresenter
{
    Task SendWordFlying(string word, Vec2 originPosition, Vec2 destinationPosition);
}

/// <inheritdoc cref="IWordFlyingToBoardPresenter"/>
internal sealed class WordFlyingToBoardPresenter(IWordFlyingToBoardView view) : IWordFlyingToBoardPresenter
{
    public Task SendWordFlying(string word, Vec2 originPosition, Vec2 destinationPosition) =>
        view.AnimateWordFlying(word, originPosition, destinationPosition);
}
