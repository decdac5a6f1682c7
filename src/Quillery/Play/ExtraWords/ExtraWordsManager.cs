/*
 * Links the reward counter to the game screen's button, the bonus popup, the coin balance and the
 * save. Found words go to the controller, whose RewardAvailable event lights the button's
 * particles; a click on the button opens the popup, which is bound on show and released on hide.
 * Both claim buttons end in GetRewardForPopupAdButtonClick, the ad one only after a successful
 * video. The constructor loads the progress before it subscribes, as the handlers read it.
 */
using Quillery.Ads;
using Quillery.Play.Counters;
using Quillery.Play.Screens;
using Quillery.Saving;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Play.ExtraWords;

/// <summary>Keeps the progress towards the extra-word bonus, shows it on its button and in its popup, and pays it.</summary>
internal sealed class ExtraWordsManager : ISaveable
{
    private const string GameScreenId = Consts.Screens.Game;
    private const string ConfigName = "ExtraWordRewardConfig";
    private const int VideoMultiplier = 2;

    private readonly ExtraWordRewardController _rewards;
    private readonly ExtraWordsButton _button;
    private readonly Func<List<string>> _getFoundExtraWords;
    private readonly IAdManager _adManager;
    private readonly PopupManager _popups;
    /// <summary>
    /// Set only between a popup's show and hide events; while it is null, the popup update and the
    /// coin flight do nothing.
    /// </summary>
    private BonusWordsPopup? _popup;

    /// <param name="getFoundExtraWords">Gives the extra words of the current level.</param>
    public ExtraWordsManager(
        GameScreen gameScreen,
        Func<List<string>> getFoundExtraWords,
        IAdManager adManager,
        SaveManager saves,
        ScreenManager screens,
        PopupManager popups
    )
    {
        (_button, _getFoundExtraWords, _adManager, _popups) = (
            gameScreen.ExtraWordsButton,
            getFoundExtraWords,
            adManager,
            popups
        );
        var config = ExtraWordRewardConfig.LoadOrCreateDefaultConfig(ConfigName);
        saves.Register(this);
        _rewards = new(saves.Load<ExtraWordData>(SaveId) ?? new(), config);

        _rewards.RewardAvailable += RewardAvailableHandler;
        gameScreen.ExtraWordButtonClick += ExtraWordButtonClickHandler;
        popups.OnShowPopupDirect += ProcessPopupShow;
        popups.OnHidePopupDirect += ProcessPopupHide;
        screens.OnShowingScreen += OnShowingScreenHandler;
    }

    public string SaveId => ExtraWordData.SaveId;

    public object Save() => _rewards.Data;

    /// <summary>
    /// This does not move the button's bar; SetProgressButtonValue has to be called for that.
    /// </summary>
    public void FoundExtraWordHandler() => _rewards.IncrementCurrentExtraWordAmount();

    /// <summary>
    /// Words beyond the goal give more than 1: 7 of 5 is 1.4. The divisor is at least 1, since a
    /// usable config has only positive word counts.
    /// </summary>
    public void SetProgressButtonValue() =>
        _button.SetProgressButtonValue((float)_rewards.CurrentFoundExtraWords / _rewards.WordCountToBonus);

    private void RewardAvailableHandler() => _button.SetActiveButtonParticles(true);

    private void OnShowingScreenHandler(string screenId) =>
        _button.SetActiveButtonParticles(screenId == GameScreenId && _rewards.IsRewardAvailable);

    private void ExtraWordButtonClickHandler()
    {
        _button.SetActiveButtonParticles(false);
        _popups.Show(BonusWordsPopup.Key, _getFoundExtraWords()).Forget();
    }

    private void ProcessPopupShow(Popup popup)
    {
        // A repeated event for the bound popup must not subscribe twice, or one click would claim
        // twice.
        if (popup is not BonusWordsPopup shown || shown == _popup)
            return;
        _popup = shown;
        _popup.OnClaimButtonClick += OnClaimButtonClickHandler;
        _popup.OnAdClaimButtonClick += OnAdClaimButtonClickHandler;
        UpdateUIPopup();
    }

    private void ProcessPopupHide(Popup popup)
    {
        if (popup != _popup)
            return;
        _button.SetActiveButtonParticles(_rewards.IsRewardAvailable);
        _popup.OnClaimButtonClick -= OnClaimButtonClickHandler;
        _popup.OnAdClaimButtonClick -= OnAdClaimButtonClickHandler;
        _popup = null;
    }

    private void UpdateUIPopup()
    {
        if (_popup is null)
            return;
        _popup.SetCurrentFoundExtraWords(_rewards.CurrentFoundExtraWords);
        _popup.SetWordCountToBonus(_rewards.WordCountToBonus);
        _popup.SetRewardCount(_rewards.RewardCount);
        _popup.SetIsRewardAvailable(_rewards.IsRewardAvailable);
        _popup.UpdateUI();
    }

    private void OnClaimButtonClickHandler() => GetRewardForPopupAdButtonClick(multiplierReward: 1);

    private void OnAdClaimButtonClickHandler()
    {
        // The result comes through the ad manager's event, so the handler is added per video and
        // removes itself on any result; otherwise a later video's success would pay here too.
        _adManager.RewardedVideoResult += RewardedVideoResult;
        _adManager.ShowRewardVideo(Placements.RewardedExtraWordsDoubleReward);
    }

    private void RewardedVideoResult(IAdManager sender, RewardVideoResult result)
    {
        _adManager.RewardedVideoResult -= RewardedVideoResult;
        if (result == RewardVideoResult.Success)
            GetRewardForPopupAdButtonClick(VideoMultiplier);
    }

    /// <summary>A bar that is not full pays nothing; one that is pays its coins times the multiplier.</summary>
    private void GetRewardForPopupAdButtonClick(int multiplierReward)
    {
        // With 100 coins and a reward of 20, a video makes the balance 140 and 40 is flown. The
        // difference is read back from the counter because it caps what it stores.
        var from = Coins.Value;
        if (_rewards.TryGetReward(out var reward))
            Coins.Value = from + multiplierReward * reward;
        // The claim has moved on to the next stage: with the default config, 7 words at the first
        // stage now show as 2 of 10.
        UpdateUIPopup();
        if (reward > 0)
            _popup?.AnimateGetReward(Coins.Value - from);
        SetProgressButtonValue();
    }
}
