using Quillery.Ui.Screens;

namespace Quillery.DailyPuzzle.Collection;

/// <summary>Binds the month's screen to its model, and fills it each time it is about to show.</summary>
internal sealed class DailyPuzzlePanelPresenter
{
    private readonly DailyPuzzleScreen _view;
    private readonly DailyPuzzlePanelModel _model;
    private readonly ScreenManager _screens;

    public DailyPuzzlePanelPresenter(DailyPuzzleScreen view, DailyPuzzlePanelModel model, ScreenManager screens)
    {
        (_view, _model, _screens) = (view, model, screens);
        view.OnPlayButtonClick += model.HandlePlayButtonClick;
        view.OnBackButtonClick += model.HandleBackButtonClick;
        view.OnCollectionButtonClick += model.HandleCollectionButtonClick;
        view.OnItemProgressBarFilling += model.HandleItemProgressBarFilling;
        screens.OnSwitchingScreens += OnShowView;
    }

    public void Destroy()
    {
        _view.OnPlayButtonClick -= _model.HandlePlayButtonClick;
        _view.OnBackButtonClick -= _model.HandleBackButtonClick;
        _view.OnCollectionButtonClick -= _model.HandleCollectionButtonClick;
        _view.OnItemProgressBarFilling -= _model.HandleItemProgressBarFilling;
        _screens.OnSwitchingScreens -= OnShowView;
    }

    private void OnShowView(string? from, string to)
    {
        if (to != Consts.Screens.DailyPuzzle)
            return;
        _view.Setup(_model.GetDailyPuzzlePanelData());

        // The back key must not lead into the puzzle that was just finished.
        _screens.ClearBackStack();
        _screens.AddToBackStack(Consts.Screens.Main);
    }
}
