using Quillery.Ui;

namespace Quillery.Menus.Root;

/// <summary>The picture behind every screen. A new one fades in over the old.</summary>
internal sealed class Backdrop : Node
{
    private readonly Image _behind;
    private readonly Image _front;

    public Backdrop(Sprite first) =>
        this.Stretched().Add(_behind = Kit.Background().Inactive(), _front = Kit.Background(first));

    /// <summary>The picture that is showing, or on its way in.</summary>
    public Sprite Sprite => _front.Sprite!;

    public void CrossFade(Sprite sprite, float seconds, float delay)
    {
        if (sprite == Sprite)
            return;

        // A picture that has hardly begun to show is dropped, or it would jump to full strength.
        if (_front.Alpha >= 0.5f)
            _behind.Sprite = Sprite;
        (_behind.Active, _front.Sprite) = (true, sprite);
        _front.KillTweens();
        _front.FadeTo(1, seconds).From(0).Eased(Easing.Linear).Delayed(delay).OnComplete(() => _behind.Active = false);
    }
}
