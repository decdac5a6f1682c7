using System.Runtime.CompilerServices;

namespace Quillery.Content.Landscapes;

/// <summary>The curves that soften every edge and fade.</summary>
internal static class Ease
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Unit(float value) => float.MinNative(float.MaxNative(value, 0), 1);

    /// <summary>Goes smoothly from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float value)
    {
        var t = Unit((value - from) / (to - from));
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at zero, a quarter at ±1, and fading from there.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Bell(float value)
    {
        var spread = 1 + value * value;
        return 1 / (spread * spread);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Length(float x, float y) => MathF.Sqrt(x * x + y * y);
}
