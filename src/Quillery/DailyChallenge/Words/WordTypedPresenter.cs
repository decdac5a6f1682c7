using Quillery.DailyChallenge.Rules;
using Quillery.DailyChallenge.Views;
using Quillery.Play.Wheel;

namespace Quillery.DailyChallenge.Words;

/// <summary>Shows the letters of a swipe as they are picked.</summary>
internal interface IWordTypedPresenter : IDisposable
{
    Vec2 GetPosition();
}

/// <summary>Follows the swipe. How the word then goes away is for a subclass to say.</summary>
internal abstract class WordTypedPresenterBase : IWordTypedPresenter
{
    private readonly CancellationSlot _animation = new();
    private bool _isTyping;

    protected WordTypedPresenterBase(IWordTypedView wordTypedView, LetterWheelView letterWheelView)
    {
        (View, Wheel) = (wordTypedView, letterWheelView);
        View.Hide();
        View.SetText("");
        Wheel.WheelPointerDown += ShowWordTyped;
        Wheel.SelectedLettersUpdated += UpdateWordTyped;
    }

    protected IWordTypedView View { get; }

    protected LetterWheelView Wheel { get; }

    public Vec2 GetPosition() => View.GetPosition();

    public virtual void Dispose()
    {
        Wheel.WheelPointerDown -= ShowWordTyped;
        Wheel.SelectedLettersUpdated -= UpdateWordTyped;
        _animation.Cancel();
    }

    /// <summary>Cancels the running animation and gives the token for the next.</summary>
    protected CancellationToken EndTyping()
    {
        _isTyping = false;
        return _animation.Restart();
    }

    protected void HideWordTyped() => View.AnimateHide(EndTyping()).Forget();

    private void ShowWordTyped()
    {
        _isTyping = true;
        View.SetText("");
        View.AnimateShow(_animation.Restart()).Forget();
    }

    private void UpdateWordTyped(string letters)
    {
        // The touch that ends the tutorial is under way before the next presenter is listening.
        if (!_isTyping)
            ShowWordTyped();
        View.SetText(letters);
    }
}

/// <summary>Lets the typed word go in a way that tells its verdict.</summary>
internal sealed class WordTypedPresenter : WordTypedPresenterBase
{
    private readonly IToastMessageView _toastMessageView;
    private readonly IScoreModel _scoreModel;

    public WordTypedPresenter(
        IWordTypedView wordTypedView,
        IToastMessageView toastMessageView,
        LetterWheelView letterWheelView,
        IScoreModel scoreModel
    )
        : base(wordTypedView, letterWheelView)
    {
        (_toastMessageView, _scoreModel) = (toastMessageView, scoreModel);
        toastMessageView.SetText(Localized("WordChallenge_AlreadyFound"));
        scoreModel.WordFailed += ShakeWord;
        scoreModel.WordCanceled += HideWordTyped;
        scoreModel.WordSuccess += HideAtOnce;
        scoreModel.WordAlreadyFound += ShakeWordAndToast;
    }

    public override void Dispose()
    {
        _scoreModel.WordFailed -= ShakeWord;
        _scoreModel.WordCanceled -= HideWordTyped;
        _scoreModel.WordSuccess -= HideAtOnce;
        _scoreModel.WordAlreadyFound -= ShakeWordAndToast;
        base.Dispose();
    }

    private void ShakeWord() => View.ShakeAndHide(EndTyping()).Forget();

    private void HideAtOnce(string _)
    {
        EndTyping();
        View.Hide();
    }

    private void ShakeWordAndToast(string _) => ShakeThenToast(EndTyping()).Forget();

    private async Task ShakeThenToast(CancellationToken cancellation)
    {
        await View.ShakeAndHide(cancellation);
        await _toastMessageView.AppearAndFadeOut(cancellation);
    }
}

/// <summary>The tutorial gives no verdicts, so the word just fades when the finger lifts.</summary>
internal sealed class TutorialWordTypedPresenter : WordTypedPresenterBase
{
    public TutorialWordTypedPresenter(IWordTypedView wordTypedView, LetterWheelView letterWheelView)
        : base(wordTypedView, letterWheelView) => Wheel.WheelPointerUp += HideWordTyped;

    public override void Dispose()
    {
        Wheel.WheelPointerUp -= HideWordTyped;
        base.Dispose();
    }
}
