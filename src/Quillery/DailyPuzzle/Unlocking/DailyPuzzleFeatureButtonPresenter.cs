namespace Quillery.DailyPuzzle.Unlocking;

/// <summary>Keeps the main screen's daily puzzle button in step with the feature.</summary>
internal sealed class DailyPuzzleFeatureButtonPresenter
{
    private readonly DailyPuzzleFeatureButtonModel _model;
    private readonly DailyPuzzleFeatureButtonView _view;

    public DailyPuzzleFeatureButtonPresenter(DailyPuzzleFeatureButtonModel model, DailyPuzzleFeatureButtonView view)
    {
        (_model, _view) = (model, view);
        model.DailyPuzzleButtonVisibilityUpdate += RefreshView;
        RefreshView();
    }

    private void RefreshView() => _view.Setup(_model.IsEnabled(), _model.IsAvailable());
}
