/*
 * Builds tweens that read and write one property through a getter and a setter. Plain changes of
 * numbers and vectors go through Number or Pair, whose goal function turns the start value into
 * the end value: a To ignores the start, a By adds to it. Punches and shakes go through Wobble,
 * which swings around the start value along offsets that Swings works out when the tween is made.
 */
namespace Quillery.Engine.Tweening;

/// <summary>Tweens of a node's properties, with the node as their target.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves the anchored position.</summary>
        public ValueTween<Vec2> MoveTo(Vec2 position, float seconds) =>
            Pair(node, () => node.Position, value => node.Position = value, _ => position, seconds);

        // The position is not read here; the goal adds the offset to whatever start value the
        // tween hands it.
        public ValueTween<Vec2> MoveBy(Vec2 offset, float seconds) =>
            Pair(node, () => node.Position, value => node.Position = value, start => start + offset, seconds);

        public ValueTween<Vec2> MoveLocalTo(Vec2 position, float seconds) =>
            Pair(node, () => node.LocalPosition, value => node.LocalPosition = value, _ => position, seconds);

        public ValueTween<Vec2> MoveWorldTo(Vec2 position, float seconds) =>
            Pair(node, () => node.WorldPosition, value => node.WorldPosition = value, _ => position, seconds);

        public ValueTween<float> MoveXTo(float x, float seconds) =>
            Number(node, () => node.X, value => node.X = value, _ => x, seconds);

        public ValueTween<float> MoveYTo(float y, float seconds) =>
            Number(node, () => node.Y, value => node.Y = value, _ => y, seconds);

        public ValueTween<Vec2> ScaleTo(Vec2 scale, float seconds) =>
            Pair(node, () => node.Scale, value => node.Scale = value, _ => scale, seconds);

        public ValueTween<Vec2> ResizeTo(Vec2 size, float seconds) =>
            Pair(node, () => node.Size, value => node.Size = value, _ => size, seconds);

        public ValueTween<float> RotateTo(float degrees, float seconds) =>
            Number(node, () => node.Rotation, value => node.Rotation = value, _ => degrees, seconds);

        // The goal is not brought within one turn, which lets Spin ask for start + 360 or start -
        // 360.
        public ValueTween<float> RotateBy(float degrees, float seconds) =>
            Number(node, () => node.Rotation, value => node.Rotation = value, start => start + degrees, seconds);

        /// <summary>Fades the node and everything below it.</summary>
        public ValueTween<float> FadeTo(float alpha, float seconds) =>
            Number(node, () => node.Alpha, value => node.Alpha = value, _ => alpha, seconds);

        /// <summary>Turns without end; a negative speed is clockwise.</summary>
        public ValueTween<float> Spin(float degreesPerSecond) =>
            node.RotateBy(360 * Math.Sign(degreesPerSecond), 360 / Math.Abs(degreesPerSecond))
                .Eased(Easing.Linear)
                .Looped();

        /// <summary>Swings the scale out by the amount and back, ever less.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far, from 0 to 1, it swings to the other side.</param>
        public ValueTween<Vec2> PunchScale(Vec2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(
                node,
                () => node.Scale,
                value => node.Scale = value,
                Punch(amount, seconds, vibrato, elasticity),
                seconds
            );

        public ValueTween<Vec2> PunchPosition(Vec2 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(
                node,
                () => node.Position,
                value => node.Position = value,
                Punch(amount, seconds, vibrato, elasticity),
                seconds
            );

        // The rotation is a single number that travels as a Vec2, so only X is written back.
        public ValueTween<Vec2> PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(
                node,
                () => node.Rotation,
                value => node.Rotation = value.X,
                Punch(degrees, seconds, vibrato, elasticity),
                seconds
            );

        /// <summary>Jitters at random, ever less, and ends where it began.</summary>
        public ValueTween<Vec2> ShakePosition(Vec2 strength, float seconds, int vibrato = 10) =>
            Wobble(
                node,
                () => node.Position,
                value => node.Position = value,
                Shake(strength, seconds, vibrato),
                seconds
            );

        // Only the X of each random swing reaches the node.
        public ValueTween<Vec2> ShakeRotation(float degrees, float seconds, int vibrato = 10) =>
            Wobble(
                node,
                () => node.Rotation,
                value => node.Rotation = value.X,
                Shake(degrees, seconds, vibrato),
                seconds
            );
    }

    public static ValueTween<Color> TintTo(this Graphic graphic, Color color, float seconds) =>
        new(graphic, () => graphic.Color, value => graphic.Color = value, _ => color, seconds, Color.Lerp);

    public static ValueTween<float> FillTo(this FilledGraphic graphic, float fill, float seconds) =>
        Number(graphic, () => graphic.Fill, value => graphic.Fill = value, _ => fill, seconds);

    public static ValueTween<float> FillTo(this Ring ring, float fill, float seconds) =>
        Number(ring, () => ring.Fill, value => ring.Fill = value, _ => fill, seconds);

    /// <summary>
    /// At t = 1 float.Lerp gives the goal exactly, so the end needs no case of its own as it does
    /// in Pair.
    /// </summary>
    private static ValueTween<float> Number(
        Node node,
        Func<float> get,
        Action<float> set,
        Func<float, float> goal,
        float seconds
    ) => new(node, get, set, goal, seconds, float.Lerp);

    /// <summary>
    /// At t = 1 the goal itself is returned, so that no rounding in the lerp can leave the value
    /// beside it.
    /// </summary>
    private static ValueTween<Vec2> Pair(
        Node node,
        Func<Vec2> get,
        Action<Vec2> set,
        Func<Vec2, Vec2> goal,
        float seconds
    ) => new(node, get, set, goal, seconds, static (from, to, t) => t == 1 ? to : Vec2.Lerp(from, to, t));

    /// <summary>
    /// The goal is the start value itself, so the tween rests at both ends and all movement comes
    /// from the offsets that Blend adds.
    /// </summary>
    private static ValueTween<Vec2> Wobble(Node node, Func<Vec2> get, Action<Vec2> set, Vec2[] swings, float seconds)
    {
        // The zeros make the first leg leave from rest and the last one come back to it: 4 swings
        // make 6 stops and 5 legs.
        Vec2[] stops = [Vec2.Zero, .. swings, Vec2.Zero];
        // Linear, because Blend eases each leg by itself; another easing on top would make the
        // legs differ in length.
        return new ValueTween<Vec2>(node, get, set, start => start, seconds, Blend).Eased(Easing.Linear);

        Vec2 Blend(Vec2 rest, Vec2 _, float t)
        {
            // With 6 stops, t = 0.5 gives place 2.5, which is leg 2, half way from stop 2 to stop
            // 3; OutQuad makes that three quarters.
            var place = Numbers.Clamp01(t) * (stops.Length - 1);
            // At t = 1 the place is the last stop, where no leg starts. The cap keeps leg + 1
            // within the array and shows the last leg at its end.
            var leg = Math.Min((int)place, stops.Length - 2);
            return rest + Vec2.Lerp(stops[leg], stops[leg + 1], Easing.OutQuad.At(place - leg));
        }
    }

    /// <summary>
    /// Even swings reach the full amount and odd ones the elasticity's share of it on the other
    /// side; at an elasticity of 0 they only return to rest.
    /// </summary>
    private static Vec2[] Punch(Vec2 amount, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, swing => amount * (swing % 2 == 0 ? 1 : -elasticity));

    /// <summary>
    /// Swings alternate between two opposite directions, each turned by up to 60 degrees at random.
    /// The numbers are drawn when the tween is made, so a loop or a restart repeats the same
    /// jitter.
    /// </summary>
    private static Vec2[] Shake(Vec2 strength, float seconds, int vibrato) =>
        Swings(seconds, vibrato, swing => strength * Vec2.FromAngle(swing * 180 + App.Random.Between(-60, 60)));

    private static Vec2[] Swings(float seconds, int vibrato, Func<int, Vec2> reach)
    {
        // One fewer than vibrato * seconds, as the way back to rest is a leg too: 10 a second for
        // 0.5 seconds gives 4 swings, so 5 legs of 0.1 seconds. However short the time, one swing
        // remains.
        var count = Math.Max(1, (int)(vibrato * seconds) - 1);
        // Four swings keep 1, 0.75, 0.5 and 0.25 of their reach. Without the cast, the integer
        // division would give 0 and nothing would die down.
        return [.. Enumerable.Range(0, count).Select(swing => reach(swing) * (1 - (float)swing / count))];
    }
}
