/*
 * Keeps the state in IsOn and derives the look from the knob's X, which sets the track's colour
 * and the fading of both labels. A click, or a drag that ends on the other side, goes through
 * Flip, which reports the change and plays a sound; SetSilently only shows a state. An animated
 * slide changes X alone, so OnUpdate repaints the rest each frame.
 */
using Quillery.Ui.Animation;
using Quillery.Ui.Sounds;

namespace Quillery.Ui;

/// <summary>An on/off switch. A tap flips it; a dragged knob settles on the side where it is let go.</summary>
internal sealed class ToggleSlider : UIMonoBehaviour, IClickHandler, IDragHandler
{
    private const float TrackWidth = 224;
    private const float TrackHeight = 112;
    /// <summary>
    /// How far the knob goes either side of the middle: (224 - 112) / 2 = 56, so X runs from -56
    /// (off) to 56 (on).
    /// </summary>
    private const float Reach = (TrackWidth - TrackHeight) / 2;
    private const float SlideSeconds = 0.18f;

    /// <summary>The states' labels, the same in every language.</summary>
    public const string OnText = "ON";

    /// <inheritdoc cref="OnText"/>
    public const string OffText = "OFF";

    private readonly Image _track = new Image(Sprites.ToggleTrack).Stretched();
    private readonly Image _handle = Kit.Icon(Sprites.ToggleKnob, TrackHeight).At(0, -2);
    private readonly Label _onText = StateText(OnText, Palette.Go).At(-Reach + 6, 0);
    private readonly Label _offText = StateText(OffText, Palette.Disabled).At(Reach - 8, 0);

    public ToggleSlider(bool isOn = true)
    {
        this.Sized(TrackWidth, TrackHeight).With(_track, _onText, _offText, _handle);
        SetSilently(isOn);
    }

    /// <summary>Raised by every <see cref="SetToggle"/>.</summary>
    public event Action<bool>? OnValueChanged;

    public bool IsOn { get; private set; }

    public void Toggle() => SetToggle(!IsOn, animate: true);

    public void SetToggle(bool on, bool animate)
    {
        // The state changes first, so a handler that reads IsOn sees the new value.
        SetSilently(on, animate);
        Guard.Raise(OnValueChanged, on);
    }

    /// <summary>Shows a state without reporting it.</summary>
    public void SetSilently(bool on, bool animate = false)
    {
        IsOn = on;
        var x = on ? Reach : -Reach;
        if (animate)
            UIAnimation.PositionX(_handle, x, SlideSeconds).Play(UIAnimation.Style.EaseOut);
        else
            PutHandle(x);
    }

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Flip();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (pointer.IsDragging && IsInteractable)
            PutHandle(Math.Clamp(WorldToLocal(pointer.Position).X - Rect.Center.X, -Reach, Reach));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        // Let go at X = 20 while off, it flips; exactly 0 counts as off. On its own side, the knob
        // slides back and nothing is raised.
        if (IsInteractable && _handle.X > 0 != IsOn)
            Flip();
        else
            SetSilently(IsOn, animate: true);
    }

    protected override void OnUpdate() => FollowHandle();

    private static Label StateText(string text, Color track) =>
        Kit.Caption(text, Kit.LeastTextSize, 0, Styles.EdgeOf(track));

    private void Flip()
    {
        Toggle();
        SoundManager.TryPlay(SoundNameContainer.ButtonClick);
    }

    private void PutHandle(float x)
    {
        // A slide still running would pull the knob away from the place given here.
        UIAnimation.DestroyAllAnimations(_handle);
        _handle.X = x;
        FollowHandle();
    }

    private void FollowHandle()
    {
        // At X = 0 this is 0.5, and both labels show at half strength.
        var on = Numbers.InverseLerp(-Reach, Reach, _handle.X);
        _track.Color = Color.Lerp(Palette.Disabled, Palette.Go, on);
        (_onText.Alpha, _offText.Alpha) = (on, 1 - on);
    }
}
