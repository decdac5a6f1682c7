/*
 * Shows and clears the two kinds of step that TutorialManager walks through. A word step lifts the
 * wheel at once, then after a delay shows the finger's path and the text, and last lifts the
 * word's cells. A message step shows its text, picture and arrows in one go. Withdraw undoes
 * either kind and must run before the next step is presented.
 */
using Quillery.Ui;

namespace Quillery.Play.Tutorials;

// What each kind of step puts on the screen, and takes off again.
internal sealed partial class TutorialManager
{
    private const float FirstWordDelay = 1;
    private const float NextWordDelay = 0.01f;
    private const float HighlightDelay = 0.1f;

    private Sequence? _wordEntrance;
    /// <summary>
    /// True from the moment a word's path is shown until its step is withdrawn, so that letting go
    /// of the wheel cannot bring up a path outside that time.
    /// </summary>
    private bool _isPathReady;

    private void Present(InputCheck step, float delay)
    {
        var word = step.TargetString;
        _hooks.OverrideInputWheelCanvasSorting(true);
        // A first word gets its path after 1 s and its cells lifted after 1.1 s. The sequence is
        // kept so that Withdraw can stop it halfway.
        _wordEntrance = _view
            .After(delay, () => AskFor(word))
            .Wait(HighlightDelay)
            .Append(() => _hooks.HighlightCells(word));
    }

    private void AskFor(string word)
    {
        // Positions are read only now, after the delay, so they match the wheel as it stands at
        // this moment.
        _view.ShowPathAnimation(_hooks.GetLettersScreenPositionsForWord(word));
        _view.SetPointerPathAnimationVisible(_isPathReady = true);
        var emphasised = $"<color={Palette.Accent.ToHex()}><size=130%>{word.ToUpperInvariant()}</size></color>";
        _view.SetTextboxText(Localized("tutorial_input_word", emphasised));
        _view.SetTextboxVisible(true, showButton: false);
    }

    private void Present(PopupDisplay.Data message)
    {
        _view.SetTextboxText(Localized(message.BodyText), Localized(message.ButtonText));
        // Must come before the box is made visible, which reads the picture to decide on the
        // emblem and the text's top margin. Without a pointer or an image it is null, and no
        // emblem shows.
        _view.MessageBoxView.SetSubject(message.Pointers.Select(ElementOf).FirstOrDefault()?.Find<Image>()?.Sprite);
        _view.SetTextboxVisible(true, showButton: true, message.Size);
        if (message is { ShowShuffleImage: true, Pointers: [var first, ..] })
        {
            _view.SetShuffleImagePosition(ElementOf(first));
            _view.SetActiveShuffleImage(true);
        }
        foreach (var pointer in message.Pointers)
        {
            // Lifted above the shade so that the player can see and press it; Withdraw lowers it
            // again by the same id.
            ElementOf(pointer).SetCanvasPriorityRendering(true);
            _view.AddPointer(ElementOf(pointer), pointer.ArrowOffsetFromPivot);
        }
    }

    private void Withdraw(TutorialStep step)
    {
        _view.SetTextboxVisible(false, showButton: false);
        if (step is InputCheck word)
        {
            // A step may end before its delay is over. Without this, the old word's path and text
            // would still appear later.
            _wordEntrance?.Kill();
            _hooks.OverrideInputWheelCanvasSorting(false);
            // The cells stay lifted after the step, until the next word's highlight or the
            // tutorial's end lowers them.
            _hooks.HighlightCells(word.TargetString);
            _view.SetPointerPathAnimationVisible(_isPathReady = false);
        }
        else if (step is PopupDisplay message)
        {
            foreach (var pointer in message.Content.Pointers)
                ElementOf(pointer).SetCanvasPriorityRendering(false);
            // Also takes the picture back from the element that it was laid over.
            _view.SetActiveShuffleImage(false);
            _view.RemoveAllPointers();
        }
    }

    private void OnSelectionChanged(bool isSelecting) =>
        _view.SetPointerPathAnimationVisible(_isPathReady && !isSelecting);

    private Node ElementOf(PopupDisplay.PointerData pointer) => _hooks.GetUIElement(pointer.ArrowPivotObjectId);
}
