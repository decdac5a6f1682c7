using System.Numerics;
using Quillery.Utilities.Splines;
using static Quillery.Utilities.Eases.ConcreteEaseMethods;

namespace Quillery.Utilities.Eases;

/// <summary>The value at the time <paramref name="current"/> of a change that takes <paramref name="duration"/>.</summary>
internal delegate float Ease(float current, float initialValue, float totalChange, float duration);

/// <summary>Finds eases by style, makes them from curves and applies them.</summary>
internal static class EaseMethods
{
    private static readonly Ease[] ByStyle =
    [
        LinearEaseNone,
        LinearEaseIn,
        LinearEaseOut,
        LinearEaseInOut,
        BackEaseIn,
        BackEaseOut,
        BackEaseInOut,
        BounceEaseIn,
        BounceEaseOut,
        BounceEaseInOut,
        CircleEaseIn,
        CircleEaseOut,
        CircleEaseInOut,
        CubicEaseIn,
        CubicEaseOut,
        CubicEaseInOut,
        ElasticEaseIn,
        ElasticEaseOut,
        ElasticEaseInOut,
        ExpoEaseIn,
        ExpoEaseOut,
        ExpoEaseInOut,
        QuadEaseIn,
        QuadEaseOut,
        QuadEaseInOut,
        QuartEaseIn,
        QuartEaseOut,
        QuartEaseInOut,
        QuintEaseIn,
        QuintEaseOut,
        QuintEaseInOut,
        SineEaseIn,
        SineEaseOut,
        SineEaseInOut,
        StrongEaseIn,
        StrongEaseOut,
        StrongEaseInOut,
    ];

    /// <summary>Null for a number that names no style.</summary>
    public static Ease? GetEase(EaseStyle style) => ByStyle.ElementAtOrDefault((int)style);

    public static float EasedLerp(Ease ease, float from, float to, float t) => ease(t, from, to - from, 1);

    /// <summary>The curve as it was drawn, whatever the values and the duration.</summary>
    public static Ease FromAnimationCurve(Curve curve) => (current, _, _, _) => curve.At(current);

    /// <summary>Stretches the curve over the duration. Its third argument is the end value, not the change.</summary>
    public static Ease FromScalingAnimationCurve(Curve curve) =>
        (current, start, end, duration) => duration <= 0 ? end : (end - start) * curve.At(current / duration) + start;

    /// <inheritdoc cref="FromScalingAnimationCurve"/>
    public static Ease FromVerticalScalingAnimationCurve(Curve curve) => FromScalingAnimationCurve(curve);

    public static Ease CubicBezier(float p0, float p1, float p2, float p3) =>
        (current, start, change, duration) =>
            BezierPointUtilities.CalculateBezierPoint(current / duration, p0, p1, p2, p3).X * change + start;

    public static Vec2 EaseVector2(Ease ease, Vec2 start, Vec2 end, float t, float duration) =>
        Vec2.Lerp(start, end, ease(t, 0, 1, duration));

    public static Vector3 EaseVector3(Ease ease, Vector3 start, Vector3 end, float t, float duration) =>
        Vector3.Lerp(start, end, ease(t, 0, 1, duration));

    public static Vector4 EaseVector4(Ease ease, Vector4 start, Vector4 end, float t, float duration) =>
        Vector4.Lerp(start, end, ease(t, 0, 1, duration));

    public static Quaternion EaseQuaternion(Ease ease, Quaternion start, Quaternion end, float t, float duration) =>
        Quaternion.Slerp(start, end, ease(t, 0, 1, duration));
}
