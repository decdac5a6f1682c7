namespace Quillery.Playtest;

// Input. All of it goes through the engine's hit testing, as a mouse's does.
internal sealed partial class Player
{
    private const int FramesPerDrag = 8;

    /// <summary>Clicks the visible node of that name or caption; fails if something covers it.</summary>
    public Player Tap(string name) => TapAt(PointOf(name));

    public Player Tap(Node node) => TapAt(Reach(node) ?? throw Covered(node));

    /// <summary>Two clicks, one frame apart, on the same spot.</summary>
    public Player DoubleTap(string name)
    {
        var point = PointOf(name);
        return TapAt(point).TapAt(point);
    }

    public Player TapAt(Vec2 point) => Trace([point]);

    public Player Drag(string name, float dx, float dy)
    {
        var start = PointOf(name);
        return Trace([
            .. Enumerable.Range(0, FramesPerDrag + 1).Select(step => start + new Vec2(dx, dy) * step / FramesPerDrag),
        ]);
    }

    /// <summary>Presses at the first point, visits the others a frame apart, and lets go at the last unless told to hold.</summary>
    public Player Trace(IReadOnlyList<Vec2> points, bool hold = false)
    {
        Frame(() => Pointer.Down(points[0]));
        foreach (var point in points.Skip(1))
            MoveTo(point);
        return hold ? this : Release();
    }

    public Player MoveTo(Vec2 point) => Frame(() => Pointer.Move(point));

    public Player Release() => Frame(() => Pointer.Up(Pointer.Position));

    public Player Type(string text)
    {
        if (Keyboard.Focus is null)
            throw new PlaytestException("No text field is being edited.");
        Keyboard.Type(text);
        return Frames(1);
    }

    public Player Press(Key key) => Frame(() => Keyboard.Press(key));

    public Player Escape() => Press(Key.Escape);

    public bool CanTap(string name) => Named(name).Any(node => Reach(node) is not null);

    /// <summary>The middle of the node, if a click there would go to it or to the control that it is part of.</summary>
    private static Vec2? Reach(Node node) =>
        Pointer.HitTest(node.WorldCenter) is { } hit && (hit.IsWithin(node) || node.IsWithin(hit))
            ? node.WorldCenter
            : (Vec2?)null;

    private static PlaytestException Covered(Node node) =>
        new(
            $"{node} cannot be tapped: the pointer would meet {Pointer.HitTest(node.WorldCenter)?.ToString() ?? "nothing"}."
        );

    private static List<Node> Named(string name) =>
        [.. VisibleNodes().Where(node => node.Name == name || (node is Label label && Shown(label) == name)).Reverse()];

    private Vec2 PointOf(string name)
    {
        var candidates = Named(name);
        if (candidates.Count == 0)
            throw new PlaytestException($"Nothing visible is called \"{name}\". {Describe()}");

        // A title can read the same as a button's caption.
        return candidates
                .OrderBy(node => node.FindAbove<IPointerHandler>() is null)
                .Select(Reach)
                .FirstOrDefault(point => point is not null)
            ?? throw Covered(candidates[0]);
    }
}
