/*
 * Joins the chest panel to its controller, its challenge and the host. The constructor starts
 * listening for popups, and when the chest panel's id comes up, the view is filled and the
 * handlers for that showing are attached; they come off when it closes or in Destroy. Presses
 * travel from the view to the controller or the host, while time, progress and state travel from
 * the challenge to the view.
 */
using Quillery.Ui.Popups;

namespace Quillery.Challenges.Chest;

/// <summary>Fills the chest panel each time it is shown, and keeps it up to date until it closes.</summary>
internal sealed class ChestChallengePresenter
{
    private readonly ChestChallengePanel _view;
    private readonly ChestChallengeController _controller;
    private readonly IChallengeHost _host;

    public ChestChallengePresenter(ChestChallengePanel view, ChestChallengeController controller, IChallengeHost host)
    {
        (_view, _controller, _host) = (view, controller, host);
        controller.RewardInfoContainerChange += view.UpdateInfoContainer;
        host.SubscribeOnPopupShow(OnShowView);
    }

    private Challenge Challenge => _controller.Challenge;

    public void Destroy()
    {
        _host.UnSubscribeOnPopupShow(OnShowView);
        DoOnViewClose(_view);
    }

    private void OnShowView(string popupId)
    {
        if (popupId == ChallengePopups.Chest)
            PopulateActiveViewWithControllerData();
    }

    private void PopulateActiveViewWithControllerData()
    {
        // Detaches first, so that a second showing without a close in between doesn't leave each
        // handler attached twice. Removing a handler that isn't attached does nothing, so the
        // first showing is no special case.
        DoOnViewClose(_view);
        _view.Setup(_controller.GetChestChallengePanelData(), Challenge.GetRemainingTime());
        _view.OnGoToLevelButtonClick += GoToLevel;
        _view.OnRewardButtonClicked += _controller.OnRewardButtonClicked;
        _view.PopupClose += DoOnViewClose;
        Challenge.TimeUpdate += OnTimeUpdate;
        Challenge.ProgressUpdate += OnProgressUpdate;
        Challenge.StateChange += OnStateChange;
    }

    private void DoOnViewClose(Popup popup)
    {
        _view.OnGoToLevelButtonClick -= GoToLevel;
        _view.OnRewardButtonClicked -= _controller.OnRewardButtonClicked;
        _view.PopupClose -= DoOnViewClose;
        Challenge.TimeUpdate -= OnTimeUpdate;
        Challenge.ProgressUpdate -= OnProgressUpdate;
        Challenge.StateChange -= OnStateChange;
    }

    private void GoToLevel()
    {
        // With the game screen already open, hiding the panel is enough, as going there would
        // start another level.
        if (!_host.IsGameScreenOpen())
            _host.GoToGameScreen();
        _view.Hide(cancelled: false);
    }

    private void OnTimeUpdate(string challengeId, TimeSpan time) => _view.UpdateTimer(time);

    private void OnProgressUpdate(string challengeId, ChallengeProgress progress) => _view.UpdateProgressBars(progress);

    private void OnStateChange(string challengeId, ChallengeState from, ChallengeState to)
    {
        if (to is ChallengeState.TimeExpired or ChallengeState.Finished)
            _view.Hide(cancelled: false);
    }
}
