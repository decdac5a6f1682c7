namespace Quillery.Ui.PopUpStack;

/// <summary>What a pop-up shows. Whatever is null or empty is left out.</summary>
internal readonly record struct PopUpConfiguration(
    Phrase? HeaderText = null,
    Sprite? Sprite = null,
    Phrase? Text = null,
    Phrase? AcknowledgeButtonText = null,
    Phrase? CancelButtonText = null
);

/// <summary>A request for a pop-up. A click closes nothing: that is for its callback to do.</summary>
/// <param name="StartShow">Runs each time the pop-up comes to the top.</param>
/// <param name="StartHide">Runs each time it leaves the top, covered or removed.</param>
internal readonly record struct PopUpPoco(
    PopUpConfiguration PopUpConfiguration,
    Action? StartShow = null,
    Action? StartHide = null,
    Action? Acknowledge = null,
    Action? Cancel = null
);
