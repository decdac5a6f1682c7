/*
 * Drives the postcard whose nodes are declared and arranged in the other half of this class. Setup
 * must come first: it stops what an earlier category left running, stores the callbacks and shows
 * the nodes that fit the state. A tap then locks the section's input, shrinks the picture and
 * calls the click action once that tween completes. The stamp and reveal animations start from
 * outside, on top of the state that Setup left.
 */
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Map;

/// <summary>A category on the map, as a postcard that is locked, current or completed.</summary>
internal sealed partial class CityItemView : Node
{
    private const float ChosenScale = 0.02f;
    private const float ChosenSeconds = 0.25f;
    private const float StampScale = 3;
    private const float StampSeconds = 0.96f;
    private const float RevealSeconds = 4;

    /// <summary>
    /// Holds each tween started here, so that ResetAnimations can kill them before the view is
    /// reused.
    /// </summary>
    private readonly List<Tween> _animations = [];
    private Action? _onButtonClick;
    private Action<bool>? _setInput;
    private bool _isUnlocked;

    public CityItemView()
    {
        var button = Kit.Pressable(onClick: OnTapped).Stretched().Showing(BuildCard());
        // The button's own sound is removed because OnTapped plays the map's click, and only when
        // the tap is accepted.
        button.Sound.Destroy();
        this.Sized(PlaceSize.X, PlaceSize.Y).With(button, _confetti);
    }

    /// <param name="name">The category's id, which is the text key of its name.</param>
    /// <param name="onClick">Null for a place that cannot be chosen.</param>
    /// <param name="setInput">Switches the input of the whole section.</param>
    public void Setup(
        int completedAmount,
        int totalAmount,
        string name,
        int startRangeLevel,
        int finishRangeLevel,
        bool unlocked,
        Sprite? back,
        Action? onClick,
        Action<bool> setInput
    )
    {
        (Name, _onButtonClick, _setInput, _isUnlocked) = (name, onClick, setInput, unlocked);
        ResetAnimations();
        _levelRangeText.Text = $"{startRangeLevel}-{finishRangeLevel}";
        _nameText.Phrase = Localized(unlocked ? name : "Place");
        _nameText.Color = unlocked ? Palette.Ink : Palette.SoftInk;
        _completedLevelsText.Text = $"{completedAmount} / {totalAmount}";
        // The cast keeps the fraction: 5 of 20 gives 0.25, where whole-number division would give
        // 0 until the category was complete.
        _progressLineBlue.Fill = _progressLineRed.Fill = (float)completedAmount / totalAmount;
        SetupPreviewSprite(back);

        // With 20 of 20 the place gets the stamp, replay button and blue bar. With 5 of 20 it gets
        // the pin, play button and red bar. With 0 of 20 and locked, it gets the airplane,
        // question mark and red bar.
        var isComplete = completedAmount == totalAmount;
        var isStarted = unlocked || completedAmount > 0;
        _frameComplete.Active = _completeIcon.Active = _replayIcon.Active = _progressLineBlue.Active = isComplete;
        _frameProgress.Active = _currentIcon.Active = _playIcon.Active = !isComplete && isStarted;
        _progressLineRed.Active = !isComplete;
        _airplaneIcon.Active = !isStarted;
        _questionMarkIcon.Active = !unlocked;
        _preview.Active = unlocked;
    }

    public void SetupPreviewSprite(Sprite? sprite) => _preview.Sprite = sprite;

    public Node GetCompleteIcon() => _completeIcon;

    public void PlayStampAnimation()
    {
        (_currentIcon.Active, _completeIcon.Active) = (false, true);
        // The stamp starts at three times its size and invisible, then shrinks to normal as it
        // fades in, as if pressed onto the card.
        _completeIcon.Scaled(StampScale).Faded(0);
        _animations.Add(_completeIcon.ScaleTo(1, StampSeconds).Eased(Easing.OutSine));
        _animations.Add(_completeIcon.FadeTo(1, StampSeconds).Eased(Easing.InSine));
    }

    public void PlayRevealAnimation()
    {
        (_questionMarkIcon.Active, _preview.Active) = (false, true);
        _animations.Add(_preview.Faded(0).FadeTo(1, RevealSeconds).Eased(Easing.InOutSine));
    }

    private void OnTapped()
    {
        // Both conditions are needed: an unlocked place may have no action, and one with an action
        // may still be locked.
        if (_onButtonClick is not { } action || !_isUnlocked)
            return;

        SoundManager.TryPlay(SoundNameContainer.MapItemClick);
        _confetti.Play();
        // Input goes off before the tween starts, so a second tap in the section cannot start
        // another choice meanwhile. ContentElementView turns it on again when it next fills the
        // section.
        _setInput?.Invoke(false);
        _currentIcon.Active = false;
        _animations.Add(_preview.ScaleTo(ChosenScale, ChosenSeconds).Eased(Easing.OutBack).OnComplete(action));
    }

    // The view is pooled: what was playing for one category must not carry on over the next.
    private void ResetAnimations()
    {
        _animations.ForEach(animation => animation.Kill());
        _animations.Clear();
        // A tap leaves the picture at 0.02 of its size and a reveal may stop half faded, so both
        // are restored along with the stamp.
        _preview.Scaled(1).Faded(1);
        _completeIcon.Scaled(1).Faded(1);
    }
}
