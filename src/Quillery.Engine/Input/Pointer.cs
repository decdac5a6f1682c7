/*
 * Turns the host's mouse reports into calls on the handlers of nodes. Down finds the node under
 * the pointer and records in a Press which nodes, from there upwards, take the press, drag and
 * click; that choice holds until Release, wherever the pointer goes. Moves and the per-frame
 * Update both feed Drag, while UpdateHover compares the node now under the pointer with the last
 * one told. Calls go out through Send, and the state is kept per run in Current.
 */
using System.Numerics;

namespace Quillery.Engine.Input;

/// <summary>The mouse. The host reports to it between frames, and it tells the nodes.</summary>
public static class Pointer
{
    /// <summary>
    /// The distance from the starting point must exceed this: a move of (10, 14) is about 17.2 and
    /// stays a possible click, while (10, 15) is about 18.03 and begins a drag.
    /// </summary>
    private const float DragThreshold = 18;

    private static readonly RunLocal<State> Current = new(() => new State());

    public static Vec2 Position => Current.Value.Position;

    public static bool IsDown => Current.Value.Press is not null;

    /// <summary>
    /// Input comes between frames and is stamped Time.Frame + 1, so this is true throughout the one
    /// frame that follows the press.
    /// </summary>
    public static bool WentDown => Current.Value.DownFrame == Time.Frame;

    public static bool WentUp => Current.Value.UpFrame == Time.Frame;

    /// <summary>The frontmost node that catches the pointer at a world point.</summary>
    public static Node? HitTest(Vec2 point)
    {
        if (!new Rect(Vec2.Zero, Stage.Size).Contains(point))
            return null;

        var list = Current.Value.Targets;
        list.CollectPointerTargets();
        // Backwards, because later entries lie in front; the first hit wins.
        for (var i = list.Entries.Count - 1; i >= 0; i--)
        {
            var entry = list.Entries[i];
            var isHit = entry.Node.Contains(Local(entry.World));
            // A node shows only inside its clips, so the point must also lie within each enclosing
            // one, followed outwards through Outer until NoClip.
            for (var clip = entry.Clip; isHit && clip != DisplayList.NoClip; clip = list.Clips[clip].Outer)
                isHit = list.Clips[clip].Node.Rect.Contains(Local(list.Clips[clip].World));
            if (isHit)
                return entry.Node;
        }
        return null;

        // A node scaled to nothing has no inverse matrix. NaN then fails range comparisons, so the
        // node is not hit.
        Vec2 Local(in Matrix3x2 world) =>
            Matrix3x2.Invert(world, out var inverse) ? Node.Transform(point, inverse) : float.NaN;
    }

    public static void Move(Vec2 position) => App.HandleInput(() => MoveTo(position));

    private static void MoveTo(Vec2 position)
    {
        var state = Current.Value;
        var delta = position - state.Position;
        state.Position = position;
        state.HasMoved = true;
        Drag(delta);
    }

    public static void Down(Vec2 position) => App.HandleInput(() => PressAt(position));

    private static void PressAt(Vec2 position)
    {
        // A press still under way is ended first, before the move, so that its nodes are not
        // dragged to the new position.
        Release(mayClick: false);
        MoveTo(position);
        var hit = HitTest(position);
        Keyboard.PointerWentDown(hit);
        var press = new Press(
            position,
            Nearest<IPressHandler>(hit),
            Nearest<IDragHandler>(hit),
            Nearest<IClickHandler>(hit)
        );
        (Current.Value.Press, Current.Value.DownFrame) = (press, Time.Frame + 1);
        Send<IPressHandler, PointerEvent>(
            press.Pressed,
            press.Event(),
            static (handler, pointer) => handler.OnPointerDown(pointer)
        );
    }

    public static void Up(Vec2 position) =>
        App.HandleInput(() =>
        {
            // Moving first lets a final jump count: a release 20 units from the start begins a
            // drag here, and so gives no click.
            MoveTo(position);
            Release(mayClick: true);
        });

    /// <summary>Ends a press without a click, as when the window loses the focus.</summary>
    public static void Cancel() => App.HandleInput(() => Release(mayClick: false));

    public static void Wheel(float notches) =>
        App.HandleInput(() =>
            Send<IWheelHandler, float>(
                Nearest<IWheelHandler>(HitTest(Position)),
                notches,
                static (handler, amount) => handler.OnWheel(amount)
            )
        );

    /// <summary>
    /// Handlers under a held press thus get OnDrag each frame, with a zero delta, even while the
    /// mouse rests.
    /// </summary>
    internal static void Update() => Drag(Vec2.Zero);

    /// <summary>Runs late in the frame, so that it also sees what has moved under a resting pointer.</summary>
    internal static void UpdateHover()
    {
        var state = Current.Value;
        // With no movement and nothing to redraw, the node under the pointer is taken to be the
        // same, which saves a hit test.
        if (!state.HasMoved && !Stage.NeedsRedraw)
            return;
        state.HasMoved = false;
        var hovered = Nearest<IHoverHandler>(HitTest(Position));
        if (hovered == state.Hovered)
            return;
        Send<IHoverHandler, bool>(state.Hovered, false, static (handler, isOver) => handler.OnHover(isOver));
        // The old node is told before the new one, and Hovered changes only between the two calls.
        Send<IHoverHandler, bool>(state.Hovered = hovered, true, static (handler, isOver) => handler.OnHover(isOver));
    }

    private static void Drag(Vec2 delta)
    {
        if (Current.Value.Press is not { Dragged.IsActiveInScene: true } press)
            return;

        if (!press.IsDragging && Vec2.Distance(Position, press.Start) > DragThreshold)
        {
            press.IsDragging = true;
            Send<IDragHandler, PointerEvent>(
                press.Dragged,
                press.Event(delta),
                static (handler, pointer) => handler.OnBeginDrag(pointer)
            );
        }
        // Sent before the threshold is passed as well; handlers that care must look at the event's
        // dragging flag.
        Send<IDragHandler, PointerEvent>(
            press.Dragged,
            press.Event(delta),
            static (handler, pointer) => handler.OnDrag(pointer)
        );
    }

    private static void Release(bool mayClick)
    {
        if (Current.Value.Press is not { } press)
            return;

        (Current.Value.Press, Current.Value.UpFrame) = (null, Time.Frame + 1);
        // Decided before any handler runs, since OnPointerUp may move or remove nodes. The press
        // is already cleared by then, so handlers see IsDown as false.
        var isClick = mayClick && !press.IsDragging && press.Clicked == Nearest<IClickHandler>(HitTest(Position));
        Send<IPressHandler, PointerEvent>(
            press.Pressed,
            press.Event(),
            static (handler, pointer) => handler.OnPointerUp(pointer)
        );
        if (isClick)
            Send<IClickHandler, PointerEvent>(
                press.Clicked,
                press.Event(),
                static (handler, pointer) => handler.OnClick(pointer)
            );
        if (press.IsDragging)
            Send<IDragHandler, PointerEvent>(
                press.Dragged,
                press.Event(),
                static (handler, pointer) => handler.OnEndDrag(pointer)
            );
    }

    private static Node? Nearest<THandler>(Node? node)
        where THandler : class
    {
        // The closest node with such a handler wins, so a button within a scrolling list takes the
        // click while the list can still take the drag.
        while (node is not null && node.Get<THandler>() is null)
            node = node.Parent;
        return node;
    }

    private static void Send<THandler, T>(Node? node, T argument, Action<THandler, T> call)
    {
        // A node kept in a press or as hovered may have been destroyed since, and is then passed
        // over.
        if (node is null or { IsDestroyed: true })
            return;
        if (node is THandler own)
            Guard.Run((call, own, argument), static job => job.call(job.own, job.argument));
        // Indexing rather than enumerating lets a handler add or remove components during the
        // loop. Each call is guarded separately, so one failure does not keep the event from the
        // rest.
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is THandler handler and Component { Enabled: true })
                Guard.Run((call, handler, argument), static job => job.call(job.handler, job.argument));
    }

    /// <summary>A press under way: where it began and the nodes it may press, drag or click.</summary>
    private sealed record Press(Vec2 Start, Node? Pressed, Node? Dragged, Node? Clicked)
    {
        /// <summary>
        /// Set once by Drag and not reset, so returning to the starting point does not make the
        /// press a click again.
        /// </summary>
        public bool IsDragging { get; set; }

        /// <summary>
        /// Position is read when the event is made, so it is the pointer's current place, while
        /// Start stays where the press began.
        /// </summary>
        public PointerEvent Event(Vec2 delta = default) => new(Position, Start, delta, IsDragging);
    }

    /// <summary>What one run's pointer holds, let go of when it stops.</summary>
    private sealed class State
    {
        public readonly DisplayList Targets = new();
        public Vec2 Position = -1;
        public Press? Press;
        public Node? Hovered;
        public bool HasMoved;
        public long DownFrame = -1;
        public long UpFrame = -1;
    }
}
