namespace Quillery.Ui.PopUpStack;

/// <summary>A screen's own stack of messages. Only the one requested last is seen; the others wait under it.</summary>
internal interface IPopUpWindowService
{
    /// <summary>A request for an id that is already in the stack is ignored.</summary>
    void RequestPopUp(string popUpId, PopUpPoco popUpPoco);

    /// <exception cref="KeyNotFoundException">The id is not in the stack.</exception>
    void RemovePopUp(string popUpId);

    bool ContainsPopUp(string popUpId);
}

/// <inheritdoc/>
internal sealed class PopUpWindowService(IPopUpFactory factory) : IPopUpWindowService
{
    private readonly OrderedDictionary<string, PopUpView> _views = [];

    private PopUpView? Top => _views.Count > 0 ? _views.GetAt(_views.Count - 1).Value : null;

    public void RequestPopUp(string popUpId, PopUpPoco popUpPoco)
    {
        if (ContainsPopUp(popUpId))
            return;

        var view = factory.CreatePopUp(popUpId);
        view.Configure(popUpPoco.PopUpConfiguration);
        view.OnStartShow += popUpPoco.StartShow;
        view.OnStartHide += popUpPoco.StartHide;
        view.AcknowledgeButtonPressed += popUpPoco.Acknowledge;
        view.CancelButtonPressed += popUpPoco.Cancel;

        Top?.AnimateHide().Forget();
        view.AnimateShow().Forget();
        _views.Add(popUpId, view);
    }

    public void RemovePopUp(string popUpId)
    {
        var view = _views[popUpId];
        var wasTop = view == Top;
        _views.Remove(popUpId);
        if (!wasTop)
        {
            factory.Pool(popUpId, view);
            return;
        }

        view.OnFinishHide += Pool;
        view.AnimateHide().Forget();
        Top?.AnimateShow().Forget();

        void Pool()
        {
            view.OnFinishHide -= Pool;
            factory.Pool(popUpId, view);
        }
    }

    public bool ContainsPopUp(string popUpId) => _views.ContainsKey(popUpId);
}
