using SkiaSharp;

namespace Quillery.Engine.Graphics;

/// <summary>How a picture is fitted into its node.</summary>
public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Fills the rectangle, keeping its shape and losing the excess.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a sprite; without one it draws nothing.</summary>
public class Image : FilledGraphic
{
    public Image(Sprite? sprite = null) => (Sprite, Size) = (sprite, sprite?.Size ?? Vec2.Zero);

    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value);
    }

    public ImageFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Above 0, a border of this many sprite pixels keeps its size while the middle stretches.</summary>
    public float SliceBorder
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Marks a background, which then also fills the window around the canvas.</summary>
    public bool IsBackdrop { get; set; }

    /// <summary>Canvas units per picture pixel as the image shows its sprite, as large as it fits or covers.</summary>
    internal float PictureScale =>
        Sprite is { Size: { X: > 0, Y: > 0 } } sprite && Size is { X: > 0, Y: > 0 }
            ? Fit == ImageFit.Contain
                ? Math.Min(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y)
                : Math.Max(Size.X / sprite.Size.X, Size.Y / sprite.Size.Y)
            : 1;

    internal bool IsOpaque => Sprite is { IsOpaque: true } && Fit != ImageFit.Contain && Color.A >= 1 && Fill >= 1;

    protected override void DrawWhole(Painter painter)
    {
        // A long list must not decode the pictures that are scrolled out of sight.
        if (Sprite is null || painter.Canvas.QuickReject(painter.Bounds))
            return;
        if (SliceBorder > 0)
        {
            DrawSliced(painter, Sprite);
            return;
        }

        var ratio = Size / Sprite.Size;
        var excess = Fit switch
        {
            ImageFit.Contain => Sprite.Size * Math.Min(ratio.X, ratio.Y) - Size,
            ImageFit.Cover => Sprite.Size * Math.Max(ratio.X, ratio.Y) - Size,
            _ => Vec2.Zero,
        };
        painter.Canvas.Save();
        if (Fit == ImageFit.Cover)
            painter.Canvas.ClipRect(painter.Bounds);
        painter.DrawSprite(Sprite, SKRect.Inflate(painter.Bounds, excess.X / 2, excess.Y / 2), Color);
        painter.Canvas.Restore();
    }

    private void DrawSliced(Painter painter, Sprite sprite)
    {
        if (sprite.ImageAt(1) is not { } image)
            return;
        var border = (int)SliceBorder;
        var middle = new SKRectI(border, border, image.Width - border, image.Height - border);
        painter.Canvas.DrawImageNinePatch(
            image,
            middle,
            painter.Bounds,
            SKFilterMode.Linear,
            painter.TintedOrPlain(Color)
        );
    }
}
