using Quillery.Ui.Popups;

namespace Quillery.Menus;

/// <summary>Binds one kind of popup for exactly as long as it is showing.</summary>
internal abstract class PopupPresenter<TView>
    where TView : Popup
{
    private readonly PopupManager _popupManager;

    /// <param name="bindsBeforeShowing">Binds before the popup's first showing has initialised it, not after.</param>
    protected PopupPresenter(PopupManager popupManager, bool bindsBeforeShowing = false)
    {
        _popupManager = popupManager;
        if (bindsBeforeShowing)
            popupManager.OnPreShowPopup += OnShow;
        else
            popupManager.OnShowPopupDirect += OnShow;
        popupManager.OnHidePopupDirect += OnHide;
    }

    /// <summary>Null while the popup is hidden.</summary>
    protected TView? View { get; private set; }

    public virtual void Destroy()
    {
        OnHide(View);
        _popupManager.OnPreShowPopup -= OnShow;
        _popupManager.OnShowPopupDirect -= OnShow;
        _popupManager.OnHidePopupDirect -= OnHide;
    }

    protected abstract void Bind(TView view);

    protected virtual void Unbind(TView view) { }

    protected void ClosePopup() => View?.Hide(cancelled: false);

    private void OnShow(Popup popup)
    {
        if (View is null && popup is TView view)
            Bind(View = view);
    }

    private void OnHide(Popup? popup)
    {
        if (View is not { } view || popup != view)
            return;
        View = null;
        Unbind(view);
    }
}
