/*
 * Draws one life as a heart over an empty socket. Enable and Disable switch the heart at once,
 * while AnimateDisable lets it fall and fade with a ghost trailing it, and calls Disable at the
 * end.
 */
using Quillery.Ui;

namespace Quillery.DailyChallenge.Status;

/// <summary>One life: a heart that drops out of its socket, with its ghost behind it.</summary>
internal sealed class LiveMarkView : Node
{
    private const float Side = 96;
    private const float FallSeconds = 0.55f;
    /// <summary>
    /// The ghost starts 0.12 seconds after the heart and falls as long, so the whole drop takes
    /// 0.67 seconds.
    /// </summary>
    private const float GhostDelay = 0.12f;

    private static readonly Vec2 EndPosition = (0, -130);

    private readonly Image _heart = Kit.Icon(Sprites.Heart, Side);
    private readonly Image _ghost = Kit.Icon(Sprites.Heart, Side).Tinted(Color.White.WithAlpha(0.45f));
    private readonly Node _root;

    public LiveMarkView()
    {
        _root = new Node().With(_ghost, _heart);
        this.Sized(Side).Add(Kit.Icon(Sprites.HeartEmpty, Side), _root);
    }

    public bool IsEnabled { get; private set; }

    public void Enable()
    {
        // Also undoes a fall that was cut short, which leaves the heart faded and out of place.
        IsEnabled = _root.Active = true;
        (_heart.Alpha, _ghost.Alpha, _heart.Position) = (1, 0, Vec2.Zero);
    }

    public void Disable() => IsEnabled = _root.Active = false;

    public Sequence AnimateDisable()
    {
        // Cleared before the fall, so the life counts as lost at once, while the images stay
        // active until Disable runs.
        IsEnabled = false;
        _heart.Position = _ghost.Position = Vec2.Zero;
        return this.Sequence().Insert(0, Fall(_heart)).Insert(GhostDelay, Fall(_ghost)).OnComplete(Disable);
    }

    /// <summary>
    /// With setNow off, the starting alpha waits for the fade to begin; otherwise the ghost would
    /// show through its delay.
    /// </summary>
    private static Sequence Fall(Node image) =>
        image
            .Sequence()
            .Append(image.FadeTo(0, FallSeconds).From(1, setNow: false).Eased(Easing.InQuad))
            .Join(image.MoveTo(EndPosition, FallSeconds).Eased(Easing.InQuad));
}
