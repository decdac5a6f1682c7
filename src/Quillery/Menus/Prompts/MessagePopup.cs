using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Prompts;

/// <summary>A title and a message, with nothing to do but close it.</summary>
internal sealed class MessagePopup(Phrase title, Phrase message) : Popup
{
    protected override Node Build() => Kit.Dialog(title, onClose: () => Hide(cancelled: false), Kit.Paragraph(message));
}
