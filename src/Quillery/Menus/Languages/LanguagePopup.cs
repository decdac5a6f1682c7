/*
 * Turns taps on its language rows, confirm button and close button into events for a listener to
 * act on. A tap on a row changes nothing here by itself: ticks move only through SetLanguage and
 * texts only through UpdateLabels, and Display does both for the same language.
 */
using Quillery.Ui;
using Quillery.Ui.Popups;

namespace Quillery.Menus.Languages;

/// <summary>Offers the five languages. It speaks the one that is tapped, so that anyone can find their way to Confirm.</summary>
internal sealed class LanguagePopup : Popup
{
    private readonly LanguageMenuItem[] _items = [new(Lang.EN), new(Lang.FR), new(Lang.ES), new(Lang.DE), new(Lang.RU)];
    private readonly Label _description = Kit.Paragraph(size: 42).Wrapped(Dialog.ContentWidth, 108);
    private readonly UIButton _confirmButton = Kit.GoButton("").Named("confirm");

    public LanguagePopup()
    {
        _confirmButton.Clicked += () => OnConfirmButtonClicked?.Invoke();
        // The loop variable is fresh on each pass, so each handler reports the language of its own
        // row.
        foreach (var item in _items)
            item.Clicked += () => OnLanguageSelect?.Invoke(item.Language);
    }

    public event Action<Lang>? OnLanguageSelect;
    public event Action? OnConfirmButtonClicked;
    public event Action? OnCloseButtonClicked;

    public void Display(Lang lang)
    {
        SetLanguage(lang);
        UpdateLabels(lang);
    }

    public void SetLanguage(Lang lang)
    {
        foreach (var item in _items)
            item.SetState(item.Language == lang);
    }

    /// <summary>In the language given, which is not yet the game's.</summary>
    public void UpdateLabels(Lang lang)
    {
        ((Dialog)AnimContainer).Title.Phrase = Localized($"language_menu_popup_name_{lang}");
        _description.Phrase = Localized($"language_menu_description_{lang}");
        _confirmButton.Label.Phrase = Localized($"language_menu_confirm_{lang}");
    }

    /// <summary>
    /// The title starts empty here, as does the confirm button's text, because both depend on the
    /// language that UpdateLabels is given.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog(
            "",
            onClose: () => OnCloseButtonClicked?.Invoke(),
            _description,
            Kit.Column(18, _items),
            _confirmButton
        );
}
