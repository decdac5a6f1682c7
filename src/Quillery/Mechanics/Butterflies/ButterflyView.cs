/*
 * Draws wings and a body on an inner figure that shrinks and fades into place when built.
 * ButterflyMovementController moves and turns the whole view and switches IsIdle, whose setter
 * changes the figure's tilt and size and restarts the wing beat.
 */
using Quillery.Play.Board;
using Quillery.Ui;

namespace Quillery.Mechanics.Butterflies;

/// <summary>A butterfly, head up. On its cell it opens and closes its wings a few times and then rests.</summary>
internal sealed class ButterflyView : CellItem
{
    private const float FoldedWidth = 0.42f;
    private const float IdleBeatSeconds = 0.3f;
    /// <summary>
    /// Even, so that the back-and-forth loop ends with the wings open; 8 beats of 0.3 seconds last
    /// 2.4.
    /// </summary>
    private const int IdleBeats = 8;
    private const float FlyingBeatSeconds = 0.07f;
    private const float FlyingScale = 1.5f;
    private const float SettleScale = 2.2f;
    private const float SettleSeconds = 0.5f;
    private const float RestingTilt = -12;

    private readonly Node _figure = new Node().Stretched();
    private readonly Image _wings;

    public ButterflyView(string kind)
        : base(ButterflyBoardMechanic.ItemId)
    {
        _wings = new Image(Sprite.Load($"sprites/butterflies/wings_{kind}")).Stretched();
        Add(Trail, _figure.With(_wings, new Image(Sprite.Load("sprites/butterflies/body")).Stretched()));
        Movement = Attach(new ButterflyMovementController(this));
        _figure.Rotated(RestingTilt).ScaleTo(1, SettleSeconds).From(SettleScale);
        _figure.FadeTo(1, SettleSeconds).From(0);
        // The initial value of IsIdle goes straight to its field without running the setter, so
        // the first flutter starts here.
        Flutter();
    }

    public ButterflyMovementController Movement { get; }

    public ParticleEmitter Trail { get; } = new(Effects.Trail);

    /// <summary>False in flight.</summary>
    public bool IsIdle
    {
        get;
        set
        {
            field = value;
            // Completes the settling tweens rather than just stopping them, or a butterfly caught
            // early would stay half faded.
            _figure.KillTweens(complete: true);
            _figure.Rotated(value ? RestingTilt : 0).ScaleTo(value ? 1 : FlyingScale, SettleSeconds);
            Flutter();
        }
    } = true;

    private void Flutter()
    {
        _wings.KillTweens();
        _wings
            .ScaleTo((FoldedWidth, 1), IsIdle ? IdleBeatSeconds : FlyingBeatSeconds)
            .From(1)
            .Eased(Easing.InOutSine)
            .Looped(IsIdle ? IdleBeats : Tween.Forever, LoopMode.Yoyo);
    }
}
