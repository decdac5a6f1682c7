/*
 * Holds the plain four-argument eases, which match the Ease delegate so that EaseMethods can list
 * them in its table by style. Most turn the time into progress, t / d, let an Easing shape it,
 * then scale the result by c and add b. Back and Elastic go through their Full forms instead, and
 * Strong through Quint. The methods keep no state. The argument c is the change, not the end
 * value, and d must not be zero, since the time is divided by it.
 */
namespace Quillery.Utilities.Eases;

/// <summary>An <see cref="Ease"/> per style, of the time t, the start b, the change c and the duration d.</summary>
internal static partial class ConcreteEaseMethods
{
    /// <summary>
    /// With t = 1, b = 10, c = 20 and d = 4 this gives 20 * 1 / 4 + 10 = 15.
    /// </summary>
    public static float LinearEaseNone(float t, float b, float c, float d) => c * t / d + b;

    /// <summary>
    /// A straight line has no slow end to place, so the In, Out and InOut forms are all the same;
    /// they exist so that each linear style has its own entry in the table.
    /// </summary>
    public static float LinearEaseIn(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);

    public static float LinearEaseOut(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);

    public static float LinearEaseInOut(float t, float b, float c, float d) => LinearEaseNone(t, b, c, d);

    public static float BackEaseIn(float t, float b, float c, float d) => BackEaseInFull(t, b, c, d, Overshoot);

    public static float BackEaseOut(float t, float b, float c, float d) => BackEaseOutFull(t, b, c, d, Overshoot);

    /// <summary>
    /// The overshoot is passed unscaled, because BackEaseInOutFull enlarges it for the two halves
    /// itself.
    /// </summary>
    public static float BackEaseInOut(float t, float b, float c, float d) => BackEaseInOutFull(t, b, c, d, Overshoot);

    public static float BounceEaseIn(float t, float b, float c, float d) => c * Easing.InBounce.Extended(t / d) + b;

    public static float BounceEaseOut(float t, float b, float c, float d) => c * Easing.OutBounce.Extended(t / d) + b;

    /// <summary>
    /// Progress over the whole duration goes to a single easing, unlike BackEaseInOut, which splits
    /// the time in two.
    /// </summary>
    public static float BounceEaseInOut(float t, float b, float c, float d) =>
        c * Easing.InOutBounce.Extended(t / d) + b;

    public static float CircleEaseIn(float t, float b, float c, float d) => c * Easing.InCirc.Extended(t / d) + b;

    public static float CircleEaseOut(float t, float b, float c, float d) => c * Easing.OutCirc.Extended(t / d) + b;

    public static float CircleEaseInOut(float t, float b, float c, float d) => c * Easing.InOutCirc.Extended(t / d) + b;

    public static float CubicEaseIn(float t, float b, float c, float d) => c * Easing.InCubic.Extended(t / d) + b;

    public static float CubicEaseOut(float t, float b, float c, float d) => c * Easing.OutCubic.Extended(t / d) + b;

    public static float CubicEaseInOut(float t, float b, float c, float d) => c * Easing.InOutCubic.Extended(t / d) + b;

    /// <summary>
    /// The zeros ask for the usual amplitude and period: with d = 2 the period is 0.6.
    /// </summary>
    public static float ElasticEaseIn(float t, float b, float c, float d) => ElasticEaseInFull(t, b, c, d, 0, 0);

    public static float ElasticEaseOut(float t, float b, float c, float d) => ElasticEaseOutFull(t, b, c, d, 0, 0);

    /// <summary>
    /// Here the zero period stands for 0.45 of the duration, so d = 2 gives 0.9.
    /// </summary>
    public static float ElasticEaseInOut(float t, float b, float c, float d) => ElasticEaseInOutFull(t, b, c, d, 0, 0);

    public static float QuadEaseIn(float t, float b, float c, float d) => c * Easing.InQuad.Extended(t / d) + b;

    public static float QuadEaseOut(float t, float b, float c, float d) => c * Easing.OutQuad.Extended(t / d) + b;

    public static float QuadEaseInOut(float t, float b, float c, float d) => c * Easing.InOutQuad.Extended(t / d) + b;

    public static float QuartEaseIn(float t, float b, float c, float d) => c * Easing.InQuart.Extended(t / d) + b;

    public static float QuartEaseOut(float t, float b, float c, float d) => c * Easing.OutQuart.Extended(t / d) + b;

    public static float QuartEaseInOut(float t, float b, float c, float d) => c * Easing.InOutQuart.Extended(t / d) + b;

    public static float QuintEaseIn(float t, float b, float c, float d) => c * Easing.InQuint.Extended(t / d) + b;

    public static float QuintEaseOut(float t, float b, float c, float d) => c * Easing.OutQuint.Extended(t / d) + b;

    public static float QuintEaseInOut(float t, float b, float c, float d) => c * Easing.InOutQuint.Extended(t / d) + b;

    public static float SineEaseIn(float t, float b, float c, float d) => c * Easing.InSine.Extended(t / d) + b;

    public static float SineEaseOut(float t, float b, float c, float d) => c * Easing.OutSine.Extended(t / d) + b;

    public static float SineEaseInOut(float t, float b, float c, float d) => c * Easing.InOutSine.Extended(t / d) + b;

    /// <summary>
    /// Strong is another name for Quint, so a change to the Quint eases changes these too.
    /// </summary>
    public static float StrongEaseIn(float t, float b, float c, float d) => QuintEaseIn(t, b, c, d);

    public static float StrongEaseOut(float t, float b, float c, float d) => QuintEaseOut(t, b, c, d);

    public static float StrongEaseInOut(float t, float b, float c, float d) => QuintEaseInOut(t, b, c, d);
}
