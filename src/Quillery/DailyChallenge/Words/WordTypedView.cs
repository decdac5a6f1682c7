/*
 * Draws the swiped word as one pill. SetText switches it on only for a non-empty word, while the
 * animations govern its alpha. Those pass through Play, which resets the pill before starting the
 * tween kept in _currentTween.
 */
using Quillery.DailyChallenge.Views;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Words;

/// <summary>The word being swiped, above the wheel. Each animation ends the one before.</summary>
internal interface IWordTypedView
{
    void SetText(string word);

    Task AnimateShow(CancellationToken cancellationToken);

    Task AnimateHide(CancellationToken cancellationToken);

    void Hide();

    Vec2 GetPosition();

    Task ShakeAndHide(CancellationToken cancellationToken);
}

/// <inheritdoc cref="IWordTypedView"/>
internal sealed class WordTypedView : Node, IWordTypedView
{
    private const float FadeSeconds = 0.15f;
    private const float FadeAfterShakeSeconds = 0.3f;

    private readonly Pill _word = WordLook.Plaque().Faded(0).Inactive();
    private Tween? _currentTween;

    public WordTypedView() => Add(_word);

    public void SetText(string word) => (_word.Text, _word.Active) = (word, word.Length > 0);

    public Task AnimateShow(CancellationToken cancellationToken) =>
        Play(() => _word.FadeTo(1, FadeSeconds).From(0), cancellationToken);

    public Task AnimateHide(CancellationToken cancellationToken) =>
        Play(() => _word.FadeTo(0, FadeSeconds).From(1), cancellationToken);

    public void Hide()
    {
        // Killing a shake midway can leave the pill off centre, so its place is reset along with
        // its alpha.
        _currentTween?.Kill();
        (_word.Alpha, _word.Position) = (0, Vec2.Zero);
    }

    /// <summary>
    /// The node's own place, not the pill's, so a shake does not move the point a flight starts
    /// from.
    /// </summary>
    public Vec2 GetPosition() => WorldPosition;

    public Task ShakeAndHide(CancellationToken cancellationToken) =>
        Play(
            () => this.Sequence().Append(WordLook.Shake(_word)).Append(_word.FadeTo(0, FadeAfterShakeSeconds).From(1)),
            cancellationToken
        );

    /// <summary>
    /// Takes a delegate so that the new tween is built only once the old one is dead and the pill
    /// is at rest.
    /// </summary>
    private Task Play(Func<Tween> start, CancellationToken cancellation)
    {
        Hide();
        return (_currentTween = start()).UnlessCancelled(cancellation);
    }
}
