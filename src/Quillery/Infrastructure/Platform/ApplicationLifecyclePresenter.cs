/*
 * Joins the host's two kinds of report, pause and focus, into the model's single foreground state.
 * The constructor subscribes to the view and Dispose unsubscribes, so reports reach the model only
 * between the two.
 */
namespace Quillery.Infrastructure.Platform;

/// <summary>Tells the lifecycle model what the host reports.</summary>
internal interface IApplicationLifecyclePresenter;

/// <inheritdoc cref="IApplicationLifecyclePresenter"/>
internal sealed class ApplicationLifecyclePresenter : IApplicationLifecyclePresenter, IDisposable
{
    private readonly IApplicationLifecycleModel _model;
    private readonly IApplicationLifecycleView _view;

    public ApplicationLifecyclePresenter(IApplicationLifecycleModel model, IApplicationLifecycleView view)
    {
        (_model, _view) = (model, view);
        view.OnApplicationPauseChanged += OnPauseChanged;
        view.OnApplicationFocusChanged += OnFocusChanged;
    }

    public void Dispose()
    {
        _view.OnApplicationPauseChanged -= OnPauseChanged;
        _view.OnApplicationFocusChanged -= OnFocusChanged;
    }

    /// <summary>
    /// Paused means not focused. Losing both, as pause true and then focus false, notifies the
    /// model twice, but the model ignores a state it already has, so EnteredBackground is raised
    /// once.
    /// </summary>
    private void OnPauseChanged(bool paused) => OnFocusChanged(!paused);

    private void OnFocusChanged(bool focused)
    {
        if (focused)
            _model.NotifyEnteredForeground();
        else
            _model.NotifyEnteredBackground();
    }
}
