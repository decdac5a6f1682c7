/*
 * Computes the back, elastic and exponential eases from time t, start b, change c and duration d.
 * Back and Elastic have Full forms with explicit shape parameters, which the plain versions call
 * with the usual ones. Back, Growth and Swing supply the shared curves.
 */
namespace Quillery.Utilities.Eases;

// The families that take parameters, or whose values differ from the tweens' easings.
internal static partial class ConcreteEaseMethods
{
    /// <summary>
    /// Makes Back dip about a tenth of the change below the start.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// Each half covers only c / 2, so a larger overshoot, about 2.59, keeps the dip near a tenth
    /// of the whole.
    /// </summary>
    private const float InOutOvershootFactor = 1.525f;
    private const float Period = 0.3f;
    private const float InOutPeriod = 0.45f;

    public static float BackEaseInFull(float t, float b, float c, float d, float s) => c * Back(t / d, s) + b;

    public static float BackEaseOutFull(float t, float b, float c, float d, float s) =>
        c * (1 - Back(1 - t / d, s)) + b;

    /// <summary>
    /// The halves meet at b + c / 2, where the second one starts.
    /// </summary>
    public static float BackEaseInOutFull(float t, float b, float c, float d, float s) =>
        t < d / 2
            ? BackEaseInFull(t, b, c / 2, d / 2, s * InOutOvershootFactor)
            : BackEaseOutFull(t - d / 2, b + c / 2, c / 2, d / 2, s * InOutOvershootFactor);

    /// <summary>An amplitude <c>a</c> or a period <c>p</c> of 0 stands for the usual one.</summary>
    public static float ElasticEaseInFull(float t, float b, float c, float d, float a, float p) =>
        t == 0 ? b
        : t == d ? b + c
        : b - Growth(t / d - 1) * Swing(t / d - 1, c, d, a, p == 0 ? d * Period : p);

    /// <inheritdoc cref="ElasticEaseInFull"/>
    public static float ElasticEaseOutFull(float t, float b, float c, float d, float a, float p) =>
        t == 0 ? b
        : t == d ? b + c
        : b + c + Growth(-t / d) * Swing(t / d, c, d, a, p == 0 ? d * Period : p);

    /// <inheritdoc cref="ElasticEaseInFull"/>
    public static float ElasticEaseInOutFull(float t, float b, float c, float d, float a, float p)
    {
        // Growth never reaches zero, so the ends are returned exactly.
        if (t == 0 || t == d)
            return t == 0 ? b : b + c;

        // Runs from -1 through 0 to 1.
        var fromMiddle = t / (d / 2) - 1;
        var swing = Growth(-Math.Abs(fromMiddle)) * Swing(fromMiddle, c, d, a, p == 0 ? d * InOutPeriod : p) / 2;
        return fromMiddle < 0 ? b - swing : b + c + swing;
    }

    /// <summary>Lowered by a thousandth, so that it leaves its start without a jump; it ends that much short.</summary>
    public static float ExpoEaseIn(float t, float b, float c, float d) =>
        t == 0 ? b : c * Easing.InExpo.Extended(t / d) + b - c * 0.001f;

    public static float ExpoEaseOut(float t, float b, float c, float d) => c * Easing.OutExpo.Extended(t / d) + b;

    public static float ExpoEaseInOut(float t, float b, float c, float d) => c * Easing.InOutExpo.Extended(t / d) + b;

    /// <summary>
    /// Gives 0 at 0 and 1 at 1, whatever the overshoot.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Is 1 at time 0 and about 0.001 at -1.
    /// </summary>
    private static float Growth(float time) => (float)Math.Pow(2, 10 * time);

    private static float Swing(float time, float change, float duration, float amplitude, float period)
    {
        // An amplitude smaller than the change would take Asin out of its range.
        var isUsual = amplitude == 0 || amplitude < Math.Abs(change);
        // Makes the swing equal -change at time 0, so the curve joins its end or middle without a
        // jump.
        var phase = isUsual ? period / 4 : period / Math.Tau * Math.Asin(change / amplitude);
        var wave = (float)Math.Sin((time * duration - phase) * Math.Tau / period);
        return (isUsual ? change : amplitude) * wave;
    }
}
