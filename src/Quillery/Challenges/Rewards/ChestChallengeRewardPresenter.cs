/*
 * Ties the shared chest reward popup to the reward model of one challenge id. A show event fills
 * the view and starts its animation, a collect click goes to the model, and the model's completion
 * event hides the popup. Init has to fetch the view before it can subscribe to it, and Destroy
 * takes back the same three subscriptions.
 */
namespace Quillery.Challenges.Rewards;

/// <summary>Fills the shared reward popup, and takes its claim, whenever it is shown for one challenge.</summary>
internal sealed class ChestChallengeRewardPresenter(
    string challengeId,
    ChestChallengeRewardModel model,
    IChallengeHost host
)
{
    private ChestChallengeRewardPanel? _view;

    public async Task Init()
    {
        _view = (ChestChallengeRewardPanel)await host.GetView(ChallengePopups.Reward);
        _view.OnCollectButtonClicked += OnCollectButtonClicked;
        model.RewardReceivingComplete += OnRewardReceivingComplete;
        host.SubscribeOnPopupShow(OnShowView);
    }

    public void Destroy()
    {
        _view?.OnCollectButtonClicked -= OnCollectButtonClicked;
        model.RewardReceivingComplete -= OnRewardReceivingComplete;
        host.UnSubscribeOnPopupShow(OnShowView);
    }

    private void OnShowView(string popupId)
    {
        // Another popup, or this one opened for a different challenge, is left alone. A view that
        // is still null fails the test too, because null differs from the id.
        if (popupId != ChallengePopups.Reward || _view?.ChallengeId != challengeId)
            return;
        _view.Setup(model.GetRewardData());
        _view.StartAnimation();
    }

    private void OnCollectButtonClicked(Node coinSource)
    {
        if (_view?.ChallengeId == challengeId)
            model.HandleCollectButtonClicked(coinSource);
    }

    private void OnRewardReceivingComplete() => _view?.Hide(cancelled: false);
}
