/*
 * Loops a finger along a word's letters over a line through the same points. SetPath builds the
 * motion, and SetVisible switches the node on or off, which restarts or stops it through OnEnable
 * and OnDisable.
 */
using Quillery.Ui;

namespace Quillery.Play.Tutorials;

/// <summary>A finger that keeps tracing a word over the wheel, along a faint line.</summary>
internal sealed class TutorialPathAnimationView : Node
{
    private const float FadeSeconds = 0.5f;
    private const float SecondsPerLetter = 1;

    private readonly Polyline _pathLine = new Polyline(26).Tinted(Palette.Accent.WithAlpha(0.28f));
    private readonly Image _finger = Kit.Finger();
    private Sequence? _pointerMove;

    public TutorialPathAnimationView()
    {
        Active = false;
        Add(_pathLine, _finger);
    }

    public void SetVisible(bool isVisible) => Active = isVisible;

    public void SetPath(IEnumerable<Vec2> screenPoints)
    {
        // An earlier loop must end first, or two would move the same finger.
        StopPath();
        // The line and the finger are children of this node, so screen points are turned into its
        // own space.
        Vec2[] points = [.. screenPoints.Select(WorldToLocal)];
        (_pathLine.Points, _finger.Alpha) = (points, 0);
        // Without points the line is empty and the finger stays transparent.
        if (points is not [var start, .. var stops])
            return;

        // Three letters take 0.5 + 1 + 1 + 0.5 = 3 seconds a round. A single letter only fades the
        // finger in and out in place.
        _pointerMove = this.Sequence().Append(_finger.At(start).FadeTo(1, FadeSeconds));
        foreach (var stop in stops)
            _pointerMove.Append(_finger.MoveTo(stop, SecondsPerLetter));
        _pointerMove.Append(_finger.FadeTo(0, FadeSeconds)).Looped();
    }

    public void StopPath() => _pointerMove?.Kill();

    // A path that comes back into sight starts from its first letter.
    protected override void OnEnable() => _pointerMove?.Restart();

    protected override void OnDisable() => StopPath();
}
