/*
 * Checks the easing functions, which take the time, the start value, the change and the duration.
 * Each style number must lead to the function of that name, because stored data refers to styles
 * by number. Functions made from curves are checked separately, as their third argument can mean
 * something else.
 */
using Quillery.Utilities.Eases;

namespace Quillery.Tests.Utilities;

public sealed class EaseTests
{
    [Fact]
    public void Every_stored_number_gives_the_function_of_its_name_and_runs_from_start_to_end()
    {
        foreach (var style in Enum.GetValues<EaseStyle>())
        {
            var ease = EaseMethods.GetEase(style)!;
            Assert.StartsWith($"{style}", ease.Method.Name);
            Assert.Equal(2, ease(0, 2, 4, 3), 1e-5);
            // The third argument is a change, so the end is 2 + 4 = 6. ExpoEaseIn stops a
            // thousandth of the change short, at 5.996.
            Assert.Equal(style == EaseStyle.ExpoEaseIn ? 5.996 : 6, ease(3, 2, 4, 3), 1e-5);
        }
        Assert.Null(EaseMethods.GetEase((EaseStyle)37));
        Assert.Null(EaseMethods.GetEase((EaseStyle)(-1)));
    }

    [Theory]
    [InlineData(4, 0.5f, -0.0876975f)]
    [InlineData(6, 0.25f, -0.0996818f)]
    [InlineData(6, 0.75f, 1.0996818f)]
    [InlineData(8, 0.5f, 0.765625f)]
    [InlineData(11, 0.5f, 0.8660254f)]
    [InlineData(16, 0.9f, -0.25f)]
    [InlineData(17, 0.1f, 1.25f)]
    [InlineData(18, 0.4f, -0.1174616f)]
    [InlineData(18, 0.6f, 1.1174616f)]
    [InlineData(19, 0.5f, 0.03025f)]
    [InlineData(22, 0.5f, 0.25f)]
    [InlineData(22, 1.5f, 2.25f)]
    [InlineData(23, -0.5f, -1.25f)]
    [InlineData(35, 0.5f, 0.96875f)]
    public void Eases_follow_the_standard_equations_even_beyond_their_duration(int style, float t, float expected) =>
        Assert.Equal(expected, EaseMethods.GetEase((EaseStyle)style)!(t * 8, 0, 1, 8), 1e-5);

    [Fact]
    public void A_scaling_curve_takes_an_end_value_where_a_bezier_takes_a_change()
    {
        var scaling = EaseMethods.FromScalingAnimationCurve(Curve.Linear);

        Assert.Equal(4, scaling(1, 2, 6, 2));
        // A duration of zero gives the end value at once.
        Assert.Equal(6, scaling(1, 2, 6, 0));
        // Here 6 is a change, so halfway is 2 + 3 = 5; above it was the end value, and halfway
        // from 2 to 6 was 4.
        Assert.Equal(5, EaseMethods.CubicBezier(0, 0, 1, 1)(1, 2, 6, 2));
    }
}
