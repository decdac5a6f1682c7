/*
 * Keeps the locked tile's visibility opposite to the model's availability, and opens the unlock
 * popup on a tap. Destroy also ends the model, so the model should not be used after it.
 */
using Quillery.Ui.Popups;

namespace Quillery.Challenges.Unlock;

/// <summary>Shows the locked tile for as long as challenges are locked, and explains it when it is tapped.</summary>
internal sealed class ChallengeFeatureButtonPresenter
{
    private readonly ChallengeFeatureButtonModel _model;
    private readonly ChallengeFeatureButtonView _view;

    public ChallengeFeatureButtonPresenter(ChallengeFeatureButtonModel model, ChallengeFeatureButtonView view)
    {
        (_model, _view) = (model, view);
        model.ChallengeButtonVisibilityUpdate += RefreshView;
        view.OnClick += OnClick;
        // The event reports only later changes, so the first state has to be read here.
        RefreshView();
    }

    public void Destroy()
    {
        _view.OnClick -= OnClick;
        _model.ChallengeButtonVisibilityUpdate -= RefreshView;
        _model.Destroy();
    }

    private void RefreshView() => _view.SetButtonVisible(!_model.IsChallengesAvailable());

    private void OnClick()
    {
        // An open feature hides the tile, so a tap at this point means tile and model disagree.
        if (_model.IsChallengesAvailable())
            throw new InvalidOperationException(
                "Challenges feature is already available. This button should not be visible."
            );
        PopupManager.Instance.Show(ChallengePopups.Unlock).Forget();
    }
}
