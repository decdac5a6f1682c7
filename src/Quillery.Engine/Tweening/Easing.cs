/*
 * Shapes the progress of a tween: an easing maps a time from 0 to 1 to how far along the value is.
 * At holds the result level outside that range and leaves the rest to Extended, which splits the
 * easing into a family and a form. Only the In curves are written out, in In and Bounce.
 */
namespace Quillery.Engine.Tweening;

/// <summary>The standard easing functions.</summary>
public enum Easing
{
    /// <summary>
    /// Extended does arithmetic on these values, so Linear stays first and each family keeps the
    /// order In, Out, InOut.
    /// </summary>
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>Works the easing functions out; the Out and InOut forms are mirrors of the In form.</summary>
public static class Easings
{
    private const float Overshoot = 1.70158f;

    public static float At(this Easing easing, float t) => t is > 0 and < 1 ? easing.Extended(t) : Numbers.Clamp01(t);

    /// <summary>Follows the equation on before 0 and after 1, where <see cref="At"/> stays level.</summary>
    public static float Extended(this Easing easing, float t)
    {
        // The exponential In is still about 0.001 at 0, so both ends are returned exactly.
        if (easing == Easing.Linear || t is 0 or 1)
            return t;

        // OutQuad is 5, so its form is (5 - 1) % 3 = 1 and its family 5 - 1 = 4, InQuad.
        var form = ((int)easing - 1) % 3;
        var family = easing - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Easing family, float t) =>
        family switch
        {
            Easing.InSine => 1 - float.CosPi(t / 2),
            Easing.InQuad => t * t,
            Easing.InCubic => t * t * t,
            Easing.InQuart => MathF.Pow(t, 4),
            Easing.InQuint => MathF.Pow(t, 5),
            Easing.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Easing.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Easing.InElastic => MathF.Pow(2, 10 * (t - 1)) * float.CosPi((t - 1) / 0.15f),
            Easing.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            _ => 1 - Bounce((1 - t) * 2.75f),
        };

    /// <summary>
    /// The parabolas meet at height 1 where x is 1, 2 and 2.5, and the last is back at 1 for x =
    /// 2.75.
    /// </summary>
    private static float Bounce(float x) =>
        x switch
        {
            < 1 => x * x,
            < 2 => (x - 1.5f) * (x - 1.5f) + 0.75f,
            < 2.5f => (x - 2.25f) * (x - 2.25f) + 0.9375f,
            _ => (x - 2.625f) * (x - 2.625f) + 0.984375f,
        };
}
