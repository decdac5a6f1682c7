using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>Three points in a node's own space.</summary>
public readonly record struct Triangle(Vec2 A, Vec2 B, Vec2 C);

/// <summary>A shape of one colour, made of triangles.</summary>
public abstract class MeshGraphic : PathGraphic
{
    /// <summary>Kept from one build to the next, since a line is rebuilt in every frame of a swipe.</summary>
    private readonly List<Triangle> _mesh = [];

    public abstract void BuildMesh(List<Triangle> mesh);

    protected internal override void Draw(Painter painter) => painter.Canvas.DrawPath(Path, painter.Fill(Color));

    // As one path, wound one way, the mesh gets smooth edges and no darker overlaps.
    protected sealed override void BuildPath(SKPathBuilder path)
    {
        _mesh.Clear();
        BuildMesh(_mesh);
        foreach (var (a, b, c) in _mesh)
        {
            var isClockwise = (b - a).X * (c - a).Y < (b - a).Y * (c - a).X;
            path.MoveTo(Painter.Point(a));
            path.LineTo(Painter.Point(isClockwise ? b : c));
            path.LineTo(Painter.Point(isClockwise ? c : b));
            path.Close();
        }
    }
}
