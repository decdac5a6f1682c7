/*
 * Connects the popup's events to the model's methods, and the model's events back to the popup. A
 * music click thus goes from view to model, which applies it and sends the state back to the
 * view's switch.
 */
using Quillery.Ui.Popups;

namespace Quillery.Menus.Settings;

/// <summary>Joins the settings popup to its model.</summary>
internal sealed class SettingsPopupPresenter(PopupManager popupManager, SettingsPopupModel model)
    : PopupPresenter<SettingsPopup>(popupManager)
{
    protected override void Bind(SettingsPopup view)
    {
        view.HomeButtonClick += model.HomeButtonClick;
        view.PrivacyPolicyButtonClick += model.PrivacyPolicyButtonClick;
        view.ContactUsButtonClick += model.ContactUsButtonClick;
        view.RateUsButtonClick += model.RateUsButtonClick;
        view.OnLanguageButtonClick += model.OnLanguageButtonClickedHandler;
        view.MusicToggleClick += model.MusicToggleClick;
        view.SoundEffectsToggleClick += model.SoundEffectsToggleClick;
        model.MusicPlaybackStateChange += view.SetMusicToggleState;
        model.SoundEffectsPlaybackStateChange += view.SetSoundEffectsToggleState;
        model.PopupIsReadyToHide += ClosePopup;
        // Copied once per binding, as the model raises no event for this flag. The screen switch
        // that changes it also asks the popup to close.
        view.SetHomeButtonVisible(model.IsHomeButtonVisible);
    }

    protected override void Unbind(SettingsPopup view)
    {
        // Mirrors Bind line for line, so a subscription added there needs its removal here. The
        // same model serves each view bound, and a handler left behind would keep it calling a
        // view that is no longer bound.
        view.HomeButtonClick -= model.HomeButtonClick;
        view.PrivacyPolicyButtonClick -= model.PrivacyPolicyButtonClick;
        view.ContactUsButtonClick -= model.ContactUsButtonClick;
        view.RateUsButtonClick -= model.RateUsButtonClick;
        view.OnLanguageButtonClick -= model.OnLanguageButtonClickedHandler;
        view.MusicToggleClick -= model.MusicToggleClick;
        view.SoundEffectsToggleClick -= model.SoundEffectsToggleClick;
        model.MusicPlaybackStateChange -= view.SetMusicToggleState;
        model.SoundEffectsPlaybackStateChange -= view.SetSoundEffectsToggleState;
        model.PopupIsReadyToHide -= ClosePopup;
    }
}
