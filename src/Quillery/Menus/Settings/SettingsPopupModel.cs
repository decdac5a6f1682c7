/*
 * Carries out what the settings' controls ask for and raises events that the popup can follow.
 * Screen switches are watched from construction on, so the home button's flag is kept up to date
 * even while no popup is open.
 */
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;
using Quillery.Ui.Sounds;

namespace Quillery.Menus.Settings;

/// <summary>What the settings' controls do.</summary>
internal sealed class SettingsPopupModel
{
    private readonly ScreenManager _screenManager;
    private readonly PopupManager _popupManager;
    private readonly Func<string> _appVersion;

    /// <param name="appVersion">The version the player started on, which a message to support names.</param>
    public SettingsPopupModel(ScreenManager screenManager, PopupManager popupManager, Func<string> appVersion)
    {
        (_screenManager, _popupManager, _appVersion) = (screenManager, popupManager, appVersion);
        screenManager.OnSwitchingScreens += (_, to) =>
        {
            // False until the first switch to the game screen, and false again after a switch to
            // any other.
            IsHomeButtonVisible = to == Consts.Screens.Game;
            PopupIsReadyToHide?.Invoke();
        };
    }

    public event Action? PopupIsReadyToHide;
    public event Action<bool>? MusicPlaybackStateChange;
    public event Action<bool>? SoundEffectsPlaybackStateChange;

    public bool IsHomeButtonVisible { get; private set; }

    public void HomeButtonClick()
    {
        // The switch is not awaited, and its own handler above also raises the event below, so
        // subscribers must accept being asked to hide twice.
        _screenManager.Show(Consts.Screens.Main).Forget();
        PopupIsReadyToHide?.Invoke();
    }

    public void PrivacyPolicyButtonClick() => OutsideLinks.Open(OutsideLinks.PrivacyPolicy);

    /// <summary>
    /// Without a support address the built link is null, and Open then does nothing.
    /// </summary>
    public void ContactUsButtonClick() =>
        OutsideLinks.Open(OutsideLinks.MailToSupport($"app version: {_appVersion()}"));

    public void RateUsButtonClick() => OutsideLinks.Open(OutsideLinks.StorePage);

    public void OnLanguageButtonClickedHandler() => _popupManager.Show(MenuIds.Language).Forget();

    public void MusicToggleClick(bool isOn)
    {
        // Applied before the event is raised, so listeners that read the sound manager find the
        // new state.
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.Music, isOn);
        MusicPlaybackStateChange?.Invoke(isOn);
    }

    public void SoundEffectsToggleClick(bool isOn)
    {
        SoundManager.Instance.SetSoundTypeOnOff(SoundType.SoundEffect, isOn);
        SoundEffectsPlaybackStateChange?.Invoke(isOn);
    }
}
