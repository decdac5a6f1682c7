/*
 * Creates or reconfigures the animations that UIAnimation plays, and finds, plays, stops or
 * destroys those already on a node. The factories all go through Prepare, which keeps to one
 * animation per node and property by looking among the node's components before attaching a new
 * one. The caller then starts the result with Play. SwapText chains two such animations into a
 * complete effect.
 */
using Tint = Quillery.Engine.Graphics.Color;

namespace Quillery.Ui.Animation;

// Each factory sets up the node's animation of that property, without starting it. An animation that the node already
// has is reused, with its easing, loop, delay and finish action. Without a start value it starts from the current one.
internal sealed partial class UIAnimation
{
    public static UIAnimation PositionX(Node node, float to, float duration) =>
        Prepare(node, Type.PositionX, null, to, duration);

    public static UIAnimation PositionX(Node node, float from, float to, float duration) =>
        Prepare(node, Type.PositionX, from, to, duration);

    public static UIAnimation PositionY(Node node, float to, float duration) =>
        Prepare(node, Type.PositionY, null, to, duration);

    /// <summary>
    /// PositionY(node, 100, 0, 0.5f) stores a start of 100, an end of 0 and half a second. The node
    /// does not move to 100 until the animation is played.
    /// </summary>
    public static UIAnimation PositionY(Node node, float from, float to, float duration) =>
        Prepare(node, Type.PositionY, from, to, duration);

    /// <summary>
    /// Changes one axis and keeps the other, so scaling a node evenly takes a ScaleX and a ScaleY
    /// animation together.
    /// </summary>
    public static UIAnimation ScaleX(Node node, float to, float duration) =>
        Prepare(node, Type.ScaleX, null, to, duration);

    public static UIAnimation ScaleX(Node node, float from, float to, float duration) =>
        Prepare(node, Type.ScaleX, from, to, duration);

    public static UIAnimation ScaleY(Node node, float to, float duration) =>
        Prepare(node, Type.ScaleY, null, to, duration);

    public static UIAnimation ScaleY(Node node, float from, float to, float duration) =>
        Prepare(node, Type.ScaleY, from, to, duration);

    public static UIAnimation RotationZ(Node node, float to, float duration) =>
        Prepare(node, Type.RotationZ, null, to, duration);

    public static UIAnimation RotationZ(Node node, float from, float to, float duration) =>
        Prepare(node, Type.RotationZ, from, to, duration);

    public static UIAnimation Width(Node node, float to, float duration) =>
        Prepare(node, Type.Width, null, to, duration);

    public static UIAnimation Width(Node node, float from, float to, float duration) =>
        Prepare(node, Type.Width, from, to, duration);

    public static UIAnimation Height(Node node, float to, float duration) =>
        Prepare(node, Type.Height, null, to, duration);

    public static UIAnimation Height(Node node, float from, float to, float duration) =>
        Prepare(node, Type.Height, from, to, duration);

    /// <summary>
    /// Fades the node's own Alpha, which is a separate property from the alpha within a graphic's
    /// colour. An Alpha and a Color animation can therefore run side by side.
    /// </summary>
    public static UIAnimation Alpha(Node node, float to, float duration) =>
        Prepare(node, Type.Alpha, null, to, duration);

    public static UIAnimation Alpha(Node node, float from, float to, float duration) =>
        Prepare(node, Type.Alpha, from, to, duration);

    public static UIAnimation Color(Graphic graphic, Tint to, float duration)
    {
        // The 0 only fills Prepare's number parameter: a colour animation blends FromColor and
        // ToColor and does not read ToValue.
        var animation = Prepare(graphic, Type.Color, null, 0, duration);
        animation.ToColor = to;
        return animation;
    }

    public static UIAnimation Color(Graphic graphic, Tint from, Tint to, float duration)
    {
        // The shorter overload asks for the current colour as the start. That flag has to be
        // cleared again, or Play would overwrite the given start colour with the graphic's own.
        var animation = Color(graphic, to, duration);
        (animation.FromColor, animation.UseCurrentFrom) = (from, false);
        return animation;
    }

    /// <summary>
    /// Null when the node has no animation of this property, which is how Prepare knows that it
    /// must attach one.
    /// </summary>
    public static UIAnimation? GetAnimation(Node node, Type type) =>
        AllOf(node).Find(animation => animation.Property == type);

    /// <summary>
    /// Ids are set only when an animation is constructed, and Prepare sets none, so animations that
    /// it attaches carry the default id.
    /// </summary>
    public static List<UIAnimation> GetAnimationsById(Node node, string id) =>
        AllOf(node).FindAll(animation => animation.Id == id);

    public static void PlayAllById(Node node, string id) =>
        GetAnimationsById(node, id).ForEach(animation => animation.Play());

    public static void StopAllById(Node node, string id) =>
        GetAnimationsById(node, id).ForEach(animation => animation.Stop());

    /// <summary>The values stay where they are, and no finish action runs.</summary>
    public static void DestroyAllAnimations(Node node) => AllOf(node).ForEach(animation => animation.Destroy());

    /// <summary>Fades the label out, changes its text and fades it in again.</summary>
    public static void SwapText(Label label, Phrase text, float duration)
    {
        // Both colours are taken once, at the call. The label ends fully opaque even if it was
        // half transparent before, and a change to its colour during the swap is overwritten.
        var (opaque, clear) = (label.Color.WithAlpha(1), label.Color.WithAlpha(0));
        // Each fade takes half the time: a duration of 0.4 gives 0.2 seconds out and 0.2 in. A
        // second swap during the fade-out replaces this finish action, so the first text is not
        // shown.
        Color(label, opaque, clear, duration / 2).Play(Style.EaseOut, onFinished: FadeIn);

        void FadeIn()
        {
            // Changed while the label is fully clear, so the switch itself is not seen.
            label.Phrase = text;
            Color(label, clear, opaque, duration / 2).Play(Style.EaseOut);
        }
    }

    /// <summary>
    /// A new list on each call, so callers can go through it while playing or destroying animations
    /// changes the node's components.
    /// </summary>
    private static List<UIAnimation> AllOf(Node node) => [.. node.Components.OfType<UIAnimation>()];

    /// <summary>
    /// Does not stop a play in progress. A running animation reads its end value on every update,
    /// so it heads for the new one at once, while the new duration counts only from the next Play.
    /// Animations set up here remove themselves when a play that does not loop ends, so callers
    /// should not keep them for reuse.
    /// </summary>
    private static UIAnimation Prepare(Node node, Type type, float? from, float to, float duration)
    {
        var animation = GetAnimation(node, type) ?? node.Attach(new UIAnimation(type));
        (animation.Duration, animation.ToValue, animation.DestroyOnFinish) = (duration, to, true);
        (animation.UseCurrentFrom, animation.FromValue) = (from is null, from ?? animation.FromValue);
        return animation;
    }
}
