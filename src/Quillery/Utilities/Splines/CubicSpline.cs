/*
 * Fits a cubic to each gap between knots so that neighbours share value, slope and curvature where
 * they meet. Fit solves a tridiagonal system for the slopes at the knots and stores one Interval
 * per gap; Eval and EvalSlope both go through Walk, which finds the interval for each x and reads
 * it. Fit must come before either, and a later Fit replaces the earlier curve.
 */
namespace Quillery.Utilities.Splines;

/// <summary>A smooth function through knots of rising x. An end whose slope is NaN is left free.</summary>
internal sealed partial class CubicSpline
{
    /// <summary>
    /// NaN is not equal even to itself, so Fit has to test for it with IsNaN.
    /// </summary>
    private const float Free = float.NaN;

    private Interval[]? _intervals;

    public CubicSpline() { }

    public CubicSpline(float[] x, float[] y, float startSlope = Free, float endSlope = Free, bool debug = false) =>
        Fit(x, y, startSlope, endSlope, debug);

    public static float[] Compute(
        float[] x,
        float[] y,
        float[] xs,
        float startSlope = Free,
        float endSlope = Free,
        bool debug = false
    ) => new CubicSpline().FitAndEval(x, y, xs, startSlope, endSlope, debug);

    public float[] FitAndEval(
        float[] x,
        float[] y,
        float[] xs,
        float startSlope = Free,
        float endSlope = Free,
        bool debug = false
    )
    {
        Fit(x, y, startSlope, endSlope, debug);
        return Eval(xs, debug);
    }

    public void Fit(float[] x, float[] y, float startSlope = Free, float endSlope = Free, bool debug = false)
    {
        if (float.IsInfinity(startSlope) || float.IsInfinity(endSlope))
            throw new ArgumentException("startSlope and endSlope cannot be infinity.");

        // Each interval ties the slopes at its two knots together.
        var last = x.Length - 1;
        var (matrix, right) = (new TriDiagonalMatrixF(x.Length), new float[x.Length]);
        // Both knots of an interval receive its share, so an inner row sums two intervals. The
        // knots (0,0), (1,1), (2,0) give the diagonal 2, 4, 2 and the right side 3, 0, -3, hence
        // the slopes 1.5, 0, -1.5. Two equal x values would make the weight infinite.
        for (var i = 0; i < last; i++)
        {
            var weight = matrix.C[i] = matrix.A[i + 1] = 1 / (x[i + 1] - x[i]);
            for (var knot = i; knot <= i + 1; knot++)
            {
                matrix.B[knot] += 2 * weight;
                right[knot] += 3 * (y[i + 1] - y[i]) * weight * weight;
            }
        }
        // A given slope replaces the end's row with "slope = value". This has to follow the loop,
        // which adds to the same cells.
        if (!float.IsNaN(startSlope))
            (matrix.B[0], matrix.C[0], right[0]) = (1, 0, startSlope);
        if (!float.IsNaN(endSlope))
            (matrix.B[last], matrix.A[last], right[last]) = (1, 0, endSlope);
        if (debug)
            Console.WriteLine(matrix.ToDisplayString());

        var slopes = matrix.Solve(right);
        _intervals = new Interval[last];
        for (var i = 0; i < last; i++)
        {
            var (run, rise) = (x[i + 1] - x[i], y[i + 1] - y[i]);
            // The end slopes are turned into departures from the chord, with opposite signs. In
            // the example above the first interval gets A = 1.5 - 1 = 0.5 and B = 1 - 0 = 1.
            _intervals[i] = new((x[i], y[i]), (x[i + 1], y[i + 1]), slopes[i] * run - rise, rise - slopes[i + 1] * run);
        }
    }

    /// <summary>The values at sorted points. Beyond the last knot the last interval goes on.</summary>
    public float[] Eval(float[] xs, bool debug = false) =>
        Walk(xs, (interval, t) => interval.ValueAt(t), debug ? "xs = {1}, j = {2}, t = {3}" : null);

    public float[] EvalSlope(float[] xs, bool debug = false) =>
        Walk(xs, (interval, t) => interval.SlopeAt(t), debug ? "[{0}]: xs = {1}, j = {2}, t = {3}" : null);

    private float[] Walk(float[] xs, Func<Interval, float, float> read, string? debugLine)
    {
        var intervals =
            _intervals ?? throw new InvalidOperationException("Fit must be called before you can evaluate.");
        var results = new float[xs.Length];
        for (int i = 0, cursor = 0; i < xs.Length; i++)
        {
            // The cursor only moves forward, so this rejects a value left of the interval it has
            // reached, and thus one before the first knot.
            if (xs[i] < intervals[cursor].From.X)
                throw new ArgumentException("The X values to evaluate must be sorted.");
            // A value exactly on an inner knot stays in the interval that ends there, with t = 1.
            // In the last interval t may exceed 1.
            while (cursor < intervals.Length - 1 && intervals[cursor].To.X < xs[i])
                cursor++;

            var interval = intervals[cursor];
            var t = (xs[i] - interval.From.X) / (interval.To.X - interval.From.X);
            results[i] = read(interval, t);
            if (debugLine is not null)
                Console.WriteLine(debugLine, i, xs[i], cursor, t);
        }
        return results;
    }

    /// <summary>The chord between two knots, and how far the spline bows from it at either end.</summary>
    private readonly record struct Interval(Vec2 From, Vec2 To, float A, float B)
    {
        /// <summary>
        /// The factor t * (1 - t) vanishes at both ends, so the curve meets its knots whatever A
        /// and B are. In the example, t = 0.5 gives 0.5 + 0.25 * 0.75 = 0.6875.
        /// </summary>
        public float ValueAt(float t) => (1 - t) * From.Y + t * To.Y + t * (1 - t) * Bow(t);

        /// <summary>
        /// The derivative by t, divided by the run to make it a slope over x. At t = 0 the example
        /// gives (1 + 0.5) / 1 = 1.5, the slope that was solved for.
        /// </summary>
        public float SlopeAt(float t) =>
            (To.Y - From.Y + (1 - 2 * t) * Bow(t) + t * (1 - t) * (B - A)) / (To.X - From.X);

        private float Bow(float t) => A * (1 - t) + B * t;
    }
}
