namespace Quillery.Engine.Timing;

/// <summary>Frame time. For dates, see <see cref="Clock"/>.</summary>
public static class Time
{
    /// <summary>Frame times are sums of sixtieths, so a moment counts as reached when it is this close.</summary>
    public const float Tolerance = 1e-4f;

    private static readonly RunLocal<State> Current = new(() => new State());

    /// <summary>How fast game time runs. At 0 frames, input and drawing go on.</summary>
    public static float Scale
    {
        get => Current.Value.Scale;
        set => Current.Value.Scale = Math.Max(0, value);
    }

    public static float Delta => Current.Value.Delta;

    public static float RealDelta => Current.Value.RealDelta;

    /// <summary>Scaled seconds since the start.</summary>
    public static double Elapsed => Current.Value.Elapsed;

    public static double RealElapsed => Current.Value.RealElapsed;

    public static long Frame => Current.Value.Frame;

    internal static void Advance(float seconds)
    {
        var state = Current.Value;
        state.Frame++;
        state.RealElapsed += state.RealDelta = seconds;
        state.Elapsed += state.Delta = seconds * state.Scale;
    }

    /// <summary>What one run's clock holds, let go of when it stops.</summary>
    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float RealDelta;
        public double Elapsed;
        public double RealElapsed;
        public long Frame;
    }
}
