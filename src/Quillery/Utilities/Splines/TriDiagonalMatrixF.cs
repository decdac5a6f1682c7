namespace Quillery.Utilities.Splines;

/// <summary>A square matrix that is zero except on its diagonal and the two beside it.</summary>
internal sealed class TriDiagonalMatrixF(int n)
{
    /// <summary>Below the diagonal, from row 1.</summary>
    public float[] A { get; } = new float[n];

    /// <summary>The diagonal.</summary>
    public float[] B { get; } = new float[n];

    /// <summary>Above the diagonal, up to the last row but one.</summary>
    public float[] C { get; } = new float[n];

    public int N => B.Length;

    public float this[int row, int col]
    {
        get => Diagonal(col - row)?[row] ?? 0;
        set =>
            (Diagonal(col - row) ?? throw new ArgumentException("Only the main, super, and sub diagonals can be set."))[
                row
            ] = value;
    }

    /// <summary>Finds the x for which this matrix times x is <paramref name="d"/>, without pivoting.</summary>
    public float[] Solve(float[] d)
    {
        if (d.Length != N)
            throw new ArgumentException("The input d is not the same size as this matrix.");

        var (upper, x) = (new float[N], new float[N]);
        for (var i = 0; i < N; i++)
        {
            var pivot = i == 0 ? B[0] : B[i] - A[i] * upper[i - 1];
            upper[i] = C[i] / pivot;
            x[i] = (i == 0 ? d[0] : d[i] - A[i] * x[i - 1]) / pivot;
        }
        for (var i = N - 2; i >= 0; i--)
            x[i] -= upper[i] * x[i + 1];
        return x;
    }

    /// <param name="format">What follows the index in a format item, such as ":0.00".</param>
    /// <param name="prefix">Starts each row.</param>
    public string ToDisplayString(string format = "", string prefix = "")
    {
        var indices = Enumerable.Range(0, N);
        return N == 0 ? prefix + "0x0 Matrix" : string.Join('\n', indices.Select(Row));

        string Row(int row) =>
            prefix + string.Join(", ", indices.Select(col => string.Format("{0" + format + "}", this[row, col])));
    }

    private float[]? Diagonal(int offset) =>
        offset switch
        {
            -1 => A,
            0 => B,
            1 => C,
            _ => null,
        };
}
