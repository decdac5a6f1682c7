using Quillery.Infrastructure.Windows;
using Quillery.Menus.Elements;
using Quillery.Ui;

namespace Quillery.Development.Cheats;

/// <summary>Floats over a development build. A short press opens the cheats; a drag moves it out of the way.</summary>
internal sealed class CheatButton : UIButton, IDragHandler
{
    private const float ClickAvailableTime = 0.5f;
    private const float Side = 96;

    private readonly TransformLink _moved;
    private double _lastClickTime;
    private bool _disabled;

    [Inject]
    private readonly IWindowService _windowService = null!;

    public CheatButton()
        : base(Styles.Slab(Palette.Teal, lip: 8))
    {
        _moved = Attach(new TransformLink(this));
        Showing(Kit.Icon(Sprite.Load("sprites/development/wand"), Side * 0.8f));
        this.Named("cheats").Sized(Side, Side + 8).At(Anchor.TopLeft, 232, -88);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _lastClickTime = Time.RealElapsed;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        if (!_disabled && Time.RealElapsed - _lastClickTime < ClickAvailableTime)
            OpenPanel().Forget();
    }

    public void OnDrag(PointerEvent pointer)
    {
        // A mouse can leave the window, and the button must not go with it.
        var place = _moved.LinkedTransform.WorldPosition + pointer.Delta;
        _moved.LinkedTransform.WorldPosition = (
            Math.Clamp(place.X, 0, Stage.Width),
            Math.Clamp(place.Y, 0, Stage.Height)
        );
    }

    private async Task OpenPanel()
    {
        _disabled = true;
        await _windowService.OpenAndShow(WindowId.CheatPanel);
        _disabled = false;
    }
}
