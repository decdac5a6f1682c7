/*
 * Carries the model's events to the view: visibility requests become fades and point totals become
 * text. Points enter through the handler given to subscribeOnPointsChange, pass through the model
 * and come back here as SetPointsValue. Destroy unhooks this object from the model, then the model
 * from its managers.
 */
namespace Quillery.Menus.Widgets;

/// <summary>Binds the intelligence widget to its model. It starts hidden.</summary>
internal sealed class IntelligenceWidgetPresenter
{
    private static readonly RunLocal<IntelligenceWidgetPresenter> Stored = new();

    private readonly IntelligenceWidgetModel _model;
    private readonly IntelligenceWidgetView _view;

    /// <param name="subscribeOnPointsChange">Is handed the handler that must hear of every change of the points.</param>
    public IntelligenceWidgetPresenter(
        IntelligenceWidgetModel model,
        IntelligenceWidgetView view,
        Action<Action<int>> subscribeOnPointsChange
    )
    {
        (_model, _view) = (model, view);
        model.SetWidgetVisible += SetViewVisible;
        model.SetPointsValue += SetIntelligenceText;
        subscribeOnPointsChange(model.OnIntelligencePointsChange);
        // The model raises nothing when built, so the starting state is set here; a later screen
        // or wheel event shows the widget.
        SetViewVisible(false);
    }

    public static IntelligenceWidgetPresenter Instance => Stored.Value;

    public IntelligenceWidgetPresenter SetAsSingleton() => Stored.Value = this;

    public void SetViewVisible(bool isVisible) => _view.SetVisible(isVisible);

    public void SetIntelligenceText(int value) => _view.SetIntelligenceText(value);

    public void Destroy()
    {
        _model.SetWidgetVisible -= SetViewVisible;
        _model.SetPointsValue -= SetIntelligenceText;
        _model.Destroy();
    }
}
