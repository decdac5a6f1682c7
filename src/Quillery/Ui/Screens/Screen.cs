using Quillery.Ui.Animation;

namespace Quillery.Ui.Screens;

/// <summary>
/// A full-screen view. It wakes once it has been injected and then stays active; hidden, it is neither drawn nor hit.
/// </summary>
internal abstract class Screen : AdjustRectTransformForSafeArea
{
    [Inject]
    private readonly IScreenBanner? _banner = null;

    protected Screen()
    {
        Active = false;
        Add(Build().Stretched());
    }

    /// <summary>The id that the manager made it for.</summary>
    public string Id { get; set; } = "";

    public bool IsShowing { get; private set; }

    protected virtual TransitionInfo ShowTransition => TransitionInfo.Fade;

    protected virtual TransitionInfo HideTransition => ShowTransition;

    /// <summary>For a screen's own set-up; whoever needs the screen ready calls it.</summary>
    public virtual void Init() { }

    /// <param name="back">Whether the player is returning to this screen, which turns a swipe round.</param>
    public virtual void Show(bool back, bool immediate)
    {
        Active = true;
        Transition(ShowTransition, back, immediate, show: true);
        SetBannerVisibility();
    }

    /// <summary>Also called once, immediately, on a screen that has just been made.</summary>
    public virtual void Hide(bool back, bool immediate) => Transition(HideTransition, back, immediate, show: false);

    /// <summary>The screen's content, which is stretched over it. Field initialisers have run; injection has not.</summary>
    protected abstract Node Build();

    private void Transition(TransitionInfo info, bool back, bool immediate, bool show)
    {
        IsShowing = Interactable = BlocksPointer = show;

        // Whatever is left of the last transition, a hide's finish action above all, must not outlive it.
        UIAnimation.GetAnimation(this, UIAnimation.Type.Alpha)?.Destroy();
        UIAnimation.GetAnimation(this, UIAnimation.Type.PositionX)?.Destroy();
        var animates = info.Animate && !immediate;
        (X, Alpha) = (0, show || animates ? 1 : 0);

        if (animates)
        {
            var animation =
                info.AnimationType == TransitionInfo.Type.Fade
                    ? Fade(show, info.Duration)
                    : Swipe(show, back, info.Duration);
            animation.Play(info.Style, info.Curve, onFinished: () => (X, Alpha) = (0, show ? 1 : 0));
        }
        info.OnTransition?.Invoke();
    }

    private UIAnimation Fade(bool show, float seconds) => UIAnimation.Alpha(this, show ? 0 : 1, show ? 1 : 0, seconds);

    private UIAnimation Swipe(bool show, bool back, float seconds)
    {
        var ahead = back ? -Width : Width;
        return UIAnimation.PositionX(this, show ? ahead : 0, show ? 0 : -ahead, seconds);
    }

    private void SetBannerVisibility()
    {
        if (AdjustForBannerAd)
        {
            Log.Info($"show banner2 {Id}");
            _banner?.ShowBanner();
        }
        else
            _banner?.HideBanner();
    }
}
