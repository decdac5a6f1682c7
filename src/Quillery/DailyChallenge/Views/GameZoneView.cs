/*
 * Puts the header, the given content and a dimming panel into one fading layer. Locking shows the
 * panel and stops input, and unlocking reverses both. Enable unlocks before it fades in, while
 * Disable locks before it fades out, so a closing zone takes no more input.
 */
using Quillery.DailyChallenge.Status;
using Quillery.Ui;

namespace Quillery.DailyChallenge.Views;

/// <summary>The playing area, which is dimmed while it is locked.</summary>
internal interface IGameZoneView
{
    IHeaderView HeaderView { get; }

    /// <summary>Shows it at once, without unlocking it.</summary>
    void ForceEnable();

    Task Enable();

    Task Disable();

    void Lock();

    void Unlock();
}

/// <inheritdoc cref="IGameZoneView"/>
internal sealed class GameZoneView : FadingView, IGameZoneView
{
    private const float AppearSeconds = 0.4f;
    private const float HeaderLine = -118;

    private readonly PanelView _panelView = new(Kit.Shade().Faded(0.75f));

    public GameZoneView(params IEnumerable<Node> content)
        : base(AppearSeconds)
    {
        var header = new HeaderView().At(Anchor.Top, 0, HeaderLine);
        HeaderView = header;
        this.Stretched().Add([header, .. content, _panelView]);
    }

    public IHeaderView HeaderView { get; }

    public void ForceEnable()
    {
        // Interactable is left as it was, so a locked zone stays locked while it still keeps the
        // pointer from what lies behind.
        BlocksPointer = true;
        SetAlpha(1);
    }

    public Task Enable()
    {
        Unlock();
        return Fade(0, 1);
    }

    public Task Disable()
    {
        Lock();
        // Starts from the current opacity, so closing during a fade-in does not jump to full
        // first.
        return Fade(Alpha, 0);
    }

    public override void Lock()
    {
        _panelView.Show();
        base.Lock();
    }

    public override void Unlock()
    {
        _panelView.Hide();
        base.Unlock();
    }
}
