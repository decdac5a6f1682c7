namespace Quillery.Play.Praise;

/// <summary>Keeps the screen's shine on the combo.</summary>
internal sealed class ScreenShinePresenter
{
    public ScreenShinePresenter(ScreenShineView view, ScreenShineModel model)
    {
        view.LevelsValues = model.GetLevelsValues();
        model.CurrentComboChanged += () => view.SetComboLevel(model.GetComboLevel());
    }
}
