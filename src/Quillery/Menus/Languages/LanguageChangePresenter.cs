/*
 * Carries the popup's taps to the model, and the model's changes and its wish to close back to the
 * popup. The model belongs to the presenter and not to the view, so a choice not yet confirmed
 * outlasts an Unbind.
 */
using Quillery.Ui.Popups;

namespace Quillery.Menus.Languages;

/// <summary>Joins the language popup to its model.</summary>
internal sealed class LanguageChangePresenter(PopupManager popupManager, Lang currentLang, Action<Lang> changeLanguage)
    : PopupPresenter<LanguagePopup>(popupManager)
{
    private readonly LanguageChangeModel _model = new(currentLang, changeLanguage);

    protected override void Bind(LanguagePopup view)
    {
        view.OnLanguageSelect += _model.OnLanguageSelectHandler;
        view.OnConfirmButtonClicked += _model.OnConfirmButtonClickedHandler;
        view.OnCloseButtonClicked += _model.OnCloseButtonClickedHandler;
        _model.DoClosePopup += ClosePopup;
        _model.OnLanguageSelectChanged += view.Display;
        // The model raises its event only on a tap, so the starting language has to be displayed
        // here.
        view.Display(_model.CurrentLanguage);
    }

    protected override void Unbind(LanguagePopup view)
    {
        view.OnLanguageSelect -= _model.OnLanguageSelectHandler;
        view.OnConfirmButtonClicked -= _model.OnConfirmButtonClickedHandler;
        view.OnCloseButtonClicked -= _model.OnCloseButtonClickedHandler;
        _model.DoClosePopup -= ClosePopup;
        _model.OnLanguageSelectChanged -= view.Display;
    }
}
