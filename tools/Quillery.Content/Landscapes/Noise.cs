/*
 * Makes noise from hashed grid cells, so equal coordinates give equal values. Smooth and Ridged
 * compute theirs on each call, while Cloudy and Puffy read tiles that Tile sums once, when the
 * class is initialised, from octaves of Smooth or Domes. The wrap argument is a bit mask that
 * makes the edges of a tile meet.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Quillery.Content.Landscapes;

/// <summary>Repeatable noise whose largest features are about one unit across.</summary>
internal static class Noise
{
    // Noise that is read for every pixel comes from a ready-made tile.
    private const int TileSize = 512;
    /// <summary>
    /// A tile spans 8 units at 64 samples each, so Cloudy and Puffy repeat every 8 units. Both
    /// sizes must stay powers of two, because cells and samples wrap by masking.
    /// </summary>
    private const int TileUnits = 8;

    private static readonly Vector2[] Gradients =
    [
        .. Enumerable.Range(0, 256).Select(i => new Vector2(MathF.Cos(i), MathF.Sin(i))),
    ];
    /// <summary>
    /// Must come after Gradients: static fields are initialised in the order written, and Tile
    /// calls Smooth, which reads them.
    /// </summary>
    private static readonly float[] CloudyTile = Tile(5, 0.52f, Smooth);
    private static readonly float[] PuffyTile = Tile(4, 0.42f, Domes);

    /// <summary>Gentle swells, from about -1 to 1.</summary>
    public static float Smooth(float x, float y) => Smooth(x, y, -1);

    /// <summary>Swells with ever finer detail, from about -1 to 1.</summary>
    public static float Cloudy(float x, float y) => Sample(CloudyTile, x, y);

    /// <summary>Domes on domes, like cumulus or tree crowns, from about -1 to 1.</summary>
    public static float Puffy(float x, float y) => Sample(PuffyTile, x, y);

    /// <summary>Sharp branching crests, from 0 to about 1.</summary>
    public static float Ridged(float x, float y)
    {
        var (sum, weight) = (0f, 0.56f);
        for (var octave = 0; octave < 5; octave++)
        {
            // Each octave turns the grid and makes it about 2.08 times finer, the length of (1.7,
            // 1.2), so the octaves don't line up. The weights sum to about 0.98.
            sum += (1 - MathF.Abs(Smooth(x, y))) * weight;
            (x, y, weight) = (1.7f * x + 1.2f * y + 3, 1.7f * y - 1.2f * x, weight * 0.44f);
        }
        return sum;
    }

    /// <summary>An unrelated value from 0 to 1 for each cell.</summary>
    public static float Speckle(int x, int y) => (Hash(x, y) >> 8) / (float)(1 << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(int x, int y)
    {
        var hash = (uint)x * 0x8DA6B343 + (uint)y * 0xD8163841;
        return (hash ^ (hash >> 15)) * 0x2C1B3C6D;
    }

    /// <summary>
    /// Blends the slopes of the four corners around the point, each zero at its own corner. A wrap
    /// of -1 masks nothing.
    /// </summary>
    private static float Smooth(float x, float y, int wrap)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - left, y - top);
        var (across, down) = (u * u * (3 - 2 * u), v * v * (3 - 2 * v));
        return 1.5f
            * float.Lerp(
                float.Lerp(Slope(left, top, u, v, wrap), Slope(left + 1, top, u - 1, v, wrap), across),
                float.Lerp(Slope(left, top + 1, u, v - 1, wrap), Slope(left + 1, top + 1, u - 1, v - 1, wrap), across),
                down
            );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int column, int row, float u, float v, int wrap)
    {
        var gradient = Gradients[Hash(column & wrap, row & wrap) >> 24];
        return gradient.X * u + gradient.Y * v;
    }

    /// <summary>
    /// Measures the squared distance to the nearest of one random point per cell, in the nine cells
    /// around. The casts round towards zero, so coordinates must not be negative; those from Tile
    /// never are.
    /// </summary>
    private static float Domes(float x, float y, int wrap)
    {
        var nearest = 1f;
        for (var row = (int)y - 1; row <= (int)y + 1; row++)
        for (var column = (int)x - 1; column <= (int)x + 1; column++)
        {
            var dx = column + Speckle(column & wrap, row & wrap) - x;
            // Shifting the column by 512 gives the second coordinate its own hash, since wrapped
            // columns stay below 64.
            var dy = row + Speckle((column & wrap) + TileSize, row & wrap) - y;
            nearest = MathF.Min(nearest, dx * dx + dy * dy);
        }
        return 0.45f - 2 * nearest;
    }

    private static float[] Tile(int octaves, float falloff, Func<float, float, int, float> noise)
    {
        var tile = new float[TileSize * TileSize];
        var weight = 1f;
        for (var units = TileUnits; units < TileUnits << octaves; units *= 2, weight *= falloff)
        for (var i = 0; i < tile.Length; i++)
            tile[i] +=
                weight
                * noise(i % TileSize * units / (float)TileSize, i / TileSize * units / (float)TileSize, units - 1);
        return tile;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Sample(float[] tile, float x, float y)
    {
        const int Wrap = TileSize - 1;
        x *= TileSize / TileUnits;
        y *= TileSize / TileUnits;
        // Floor, unlike a cast, keeps the fractions from 0 to 1 for negative input too: x = -0.25
        // scales to -16, which the mask turns into column 496.
        var (left, top) = (MathF.Floor(x), MathF.Floor(y));
        var (column, row) = (float.ConvertToIntegerNative<int>(left), float.ConvertToIntegerNative<int>(top));
        var (upper, lower) = ((row & Wrap) * TileSize, ((row + 1) & Wrap) * TileSize);
        var (near, far) = (column & Wrap, (column + 1) & Wrap);
        return float.Lerp(
            float.Lerp(tile[upper + near], tile[upper + far], x - left),
            float.Lerp(tile[lower + near], tile[lower + far], x - left),
            y - top
        );
    }
}
