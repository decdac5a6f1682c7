using Quillery.Ui.Animation;

namespace Quillery.Ui.Popups;

/// <summary>
/// A modal window over a shade. It is inactive while hidden, so its life-cycle hooks first run when it is first shown,
/// after injection.
/// </summary>
internal abstract class Popup : UIMonoBehaviour
{
    private static readonly Curve Overshoot = new(new(0, 0, 0, 3.6f), new(0.62f, 1.045f), new(1, 1));

    private PopupClosed? _callback;

    protected Popup()
    {
        this.Stretched().Inactive();
        Add(BuildShade(), AnimContainer = Build());
    }

    /// <summary>Tells that a popup closed, and what it hands back.</summary>
    /// <param name="cancelled">Whether the player backed out rather than chose something.</param>
    public delegate void PopupClosed(bool cancelled, object[]? outData);

    /// <summary>Tells of a popup.</summary>
    public delegate void PopupHandler(Popup target);

    /// <summary>How the popup comes in and goes out.</summary>
    public enum AnimType
    {
        Fade,
        Zoom,
    }

    /// <summary>Raised last when the popup starts to hide.</summary>
    public event Action<Popup>? PopupClose;

    /// <summary>The id that the manager made it for.</summary>
    public string Id { get; set; } = "";

    public bool IsInitialized { get; private set; }

    public bool IsShowing { get; private set; }

    /// <summary>Whether the back key closes it. If not, the key does nothing while this popup is on top.</summary>
    public virtual bool CanAndroidBackClosePopup => true;

    /// <summary>What the back key does, if it may: it closes the popup, as cancelled.</summary>
    public virtual void OnBackButton() => Hide(cancelled: true);

    protected virtual AnimType Animation => AnimType.Zoom;

    protected virtual float AnimDuration => 0.35f;

    protected virtual Curve AnimCurve => Overshoot;

    /// <summary>What <see cref="Build"/> returned.</summary>
    protected Node AnimContainer { get; }

    /// <summary>If it is showing already, this only replaces the callback.</summary>
    public void Show(object[]? inData = null, PopupClosed? callback = null)
    {
        _callback = callback;
        if (IsShowing)
            return;

        SetShowing(true);
        Active = true;
        var zooms = Animation == AnimType.Zoom;
        UIAnimation.Alpha(this, 0, 1, AnimDuration).Play(zooms ? UIAnimation.Style.EaseOut : UIAnimation.Style.Linear);
        if (zooms)
        {
            UIAnimation.ScaleX(AnimContainer, 0, 1, AnimDuration).Play(UIAnimation.Style.Custom, AnimCurve);
            UIAnimation.ScaleY(AnimContainer, 0, 1, AnimDuration).Play(UIAnimation.Style.Custom, AnimCurve);
        }
        OnShowing(inData);
    }

    public void Hide(bool cancelled, object[]? outData = null)
    {
        if (!IsShowing)
            return;

        SetShowing(false);
        Guard.Run(_callback, callback => callback?.Invoke(cancelled, outData));
        // The callback may have opened this very popup again.
        if (IsShowing)
            return;

        UIAnimation.Alpha(this, 0, AnimDuration).Play(UIAnimation.Style.EaseOut, onFinished: () => Active = false);
        OnHiding();
        Guard.Raise(PopupClose, this);
    }

    /// <summary>Closes with the name of what the player chose as the only output.</summary>
    public void HideWithAction(string action) => Hide(cancelled: false, [action]);

    /// <summary>Runs once, at the first showing. An override calls the base.</summary>
    public virtual void Init() => IsInitialized = true;

    /// <summary>The popup's content, which is what zooms. Field initialisers have run; injection has not.</summary>
    protected abstract Node Build();

    /// <summary>What lies between the popup and the rest of the game; null for nothing.</summary>
    protected virtual Node? BuildShade() => Kit.Shade();

    /// <summary>An override calls the base first, and then reads its input.</summary>
    protected virtual void OnShowing(object[]? inData)
    {
        if (!IsInitialized)
            Init();
    }

    /// <summary>An override calls the base.</summary>
    protected virtual void OnHiding()
    {
        PopupManager.Find()?.OnPopupHiding(this);
    }

    // While the popup fades, the second half of a double click ends on the shade.
    private void SetShowing(bool isShowing) => IsShowing = Interactable = AnimContainer.BlocksPointer = isShowing;
}
