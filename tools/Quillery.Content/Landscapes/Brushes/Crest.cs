using static Quillery.Content.Landscapes.Painting;

namespace Quillery.Content.Landscapes.Brushes;

/// <summary>The upper edge of a layer: a height for each column.</summary>
internal sealed class Crest(float[] heights)
{
    public float Top { get; } = heights.Min();

    public float this[float x] => heights[Math.Clamp((int)x, 0, Width - 1)];

    public static Crest Of(Func<float, float> outline) => new([.. Enumerable.Range(0, Width).Select(x => outline(x))]);
}
