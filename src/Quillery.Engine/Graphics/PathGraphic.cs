using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>A graphic that keeps its outline between frames.</summary>
public abstract class PathGraphic : Graphic
{
    private SKPath? _path;

    protected SKPath Path
    {
        get
        {
            if (_path is null)
            {
                using var builder = new SKPathBuilder();
                BuildPath(builder);
                _path = builder.Detach();
            }
            return _path;
        }
    }

    protected abstract void BuildPath(SKPathBuilder path);

    internal override SKRect Reach(SKRect bounds) =>
        Path.IsEmpty ? bounds : SKRect.Union(bounds, SKRect.Inflate(Path.Bounds, StrokeReach, StrokeReach));

    /// <summary>How far a stroke along the outline reaches beyond it.</summary>
    protected virtual float StrokeReach => 0;

    /// <summary>Has the outline built again before it is next drawn.</summary>
    protected void Rebuild()
    {
        _path?.Dispose();
        _path = null;
        Redraw();
    }

    protected override void OnSizeChanged() => Rebuild();

    protected override void OnDestroy() => Rebuild();
}
