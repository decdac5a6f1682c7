/*
 * Shows at most one button under a given panel and reconsiders it whenever the gift service
 * reports a change. Subclasses supply the two conditions; RefreshButton then destroys the button
 * or starts LoadButton, which calls RefreshButton again when it is done. Initialize has to come
 * first, since it sets the panel and subscribes.
 */
using Quillery.Menus.Hud;

namespace Quillery.Meta.DailyGift;

/// <summary>Keeps one button coming and going with the state of the daily gift.</summary>
internal abstract class GiftHudController<TButton> : HudController
    where TButton : Node
{
    private Node _panel = null!;
    private TButton? _button;
    private bool _isLoading;

    [Inject]
    protected IDailyGiftService DailyGift { get; private set; } = null!;

    protected abstract bool ShouldAppear { get; }

    protected abstract bool ShouldGo { get; }

    public void Initialize(Node panel)
    {
        _panel = panel;
        DailyGift.OnEnabledChanged += RefreshButton;
        DailyGift.OnGiftCountChanged += RefreshButton;
        RefreshButton();
    }

    public void RefreshButton()
    {
        // Going wins if both conditions hold. During a load _button is still null, so _isLoading
        // is what keeps a second load from starting.
        if (ShouldGo)
        {
            _button?.Destroy();
            _button = null;
        }
        else if (ShouldAppear && _button is null && !_isLoading)
            LoadButton().Forget();
    }

    protected virtual void OnButtonCreated(TButton button) { }

    protected override void OnDestroy()
    {
        DailyGift.OnEnabledChanged -= RefreshButton;
        DailyGift.OnGiftCountChanged -= RefreshButton;
    }

    private async Task LoadButton()
    {
        _isLoading = true;
        _button = await Create<TButton>(typeof(TButton).Name, _panel);
        _isLoading = false;
        OnButtonCreated(_button);
        // The gift's state may have changed while the button was loading.
        RefreshButton();
    }
}
