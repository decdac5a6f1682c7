using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Skia makes its first paint only after reading every font the system has, which on a machine with many fonts takes
/// longer than a window takes to open. While another core loads it, frames draw the pictures that need no paint and
/// leave the rest to the frames after, so that the first picture need not wait.
/// </summary>
public static class DrawingLibrary
{
    private static volatile bool _isLoading;

    /// <summary>Whether another core is loading the library, so that a paint made now would wait for it.</summary>
    internal static bool IsLoading
    {
        get => _isLoading;
        set => _isLoading = value;
    }

    /// <summary>Loads the library on the calling thread, meant to be another core than the main one.</summary>
    public static void Load()
    {
        IsLoading = true;
        try
        {
            using var surface = SKSurface.Create(new SKImageInfo(8, 8));
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.DrawRoundRect(SKRect.Create(8, 8), 2, 2, paint);
        }
        finally
        {
            IsLoading = false;
        }
    }
}
