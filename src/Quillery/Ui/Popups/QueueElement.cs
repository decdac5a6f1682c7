namespace Quillery.Ui.Popups;

/// <summary>What a queued popup asks to follow it. Popups overlap, so the manager opens none by itself.</summary>
internal enum AfterPopupHide
{
    DoNothing,
    OpenNextPopup,
    OpenPreviousPopup,
}

/// <summary>A popup's place in the manager's queue, with what it is handed when it opens.</summary>
internal sealed class QueueElement(Popup popup, AfterPopupHide offset = AfterPopupHide.OpenNextPopup)
{
    public Popup Popup { get; } = popup ?? throw new ArgumentNullException(nameof(popup));

    public AfterPopupHide Offset => offset;

    /// <summary>Cleared once the popup has been shown, as is <see cref="CloseCallback"/>.</summary>
    public object[]? Payload { get; set; }

    public Popup.PopupClosed? CloseCallback { get; set; }
}
