/*
 * Binds the race's model to whichever race panel is open, the live one or the results. Showing a
 * panel stores it, hooks its events and fills it, and closing it undoes this through Unbind. The
 * model's events reach the screen through the stored view, so with no panel open they have no
 * effect. Destroy unbinds the view and leaves the host's popup events.
 */
using Quillery.Ui.Popups;

namespace Quillery.Challenges.WordRace.Popups;

/// <summary>Fills the race's popup or its results whenever one opens, and follows it until it closes.</summary>
internal sealed class WordRaceChallengePresenter
{
    private readonly WordRaceChallengeModel _model;
    private readonly IChallengeHost _host;
    private WordRaceChallengePanel? _view;

    public WordRaceChallengePresenter(WordRaceChallengeModel model, IChallengeHost host)
    {
        (_model, _host) = (model, host);
        model.DoShowStageReward += stageId => _view?.ShowStageReward(stageId);
        model.DoShowPrizeReward += () => _view?.ShowPrizeReward();
        // Only the live panel takes time updates. With results open, the cast gives null and the
        // tick is dropped.
        model.TimeLeftChange += timeLeft => (_view as WordRaceLivePanel)?.UpdateTimer(timeLeft);
        model.StateChange += CloseAtExpiry;
        host.SubscribeOnPopupViews(OnShowView, OnCloseView);
    }

    public event Action? OnTutorialClose;

    public void Destroy()
    {
        Unbind();
        _host.UnSubscribeOnPopupViews(OnShowView, OnCloseView);
    }

    private void OnShowView(Popup popup)
    {
        if (popup is not WordRaceChallengePanel view)
            return;

        // Lets go of the earlier panel before the field is overwritten. If a panel were shown
        // again without a close in between, its handlers would otherwise be attached twice and
        // each press would count double.
        Unbind();
        _view = view;
        view.OnRewardButtonClicked += _model.OnRewardButtonClickedHandler;
        if (view is WordRaceResultsPanel results)
            results.SetResultsViewData(_model.GetResultsPanelData());
        if (view is WordRaceLivePanel live)
        {
            live.Setup(_model.GetPanelData());
            live.OnTutorialClose += RelayTutorialClose;
            live.OnGoToGameButtonClicked += GoToGameLevel;
        }
    }

    private void OnCloseView(Popup popup)
    {
        // Closings of other popups are reported here too and must not unbind the panel that is
        // still open.
        if (popup == _view)
            Unbind();
    }

    private void Unbind()
    {
        // Mirrors the subscriptions made in OnShowView, so a handler added there needs its
        // counterpart here. With no view bound, this does nothing and can be called again.
        _view?.OnRewardButtonClicked -= _model.OnRewardButtonClickedHandler;
        if (_view is WordRaceLivePanel live)
        {
            live.OnTutorialClose -= RelayTutorialClose;
            live.OnGoToGameButtonClicked -= GoToGameLevel;
        }
        _view = null;
    }

    private void RelayTutorialClose() => OnTutorialClose?.Invoke();

    private void GoToGameLevel()
    {
        // The panel is closed in either case, but the screen is switched only if the game screen
        // is not open already.
        _view?.ClosePopup();
        if (!_host.IsGameScreenOpen())
            _host.GoToGameScreen();
    }

    private void CloseAtExpiry(ChallengeState state)
    {
        // Closes whichever race panel is bound at expiry. Other state changes leave it open.
        if (state == ChallengeState.TimeExpired)
            _view?.ClosePopup();
    }
}
