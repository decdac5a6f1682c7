using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Quillery.Engine.Graphics;

// A flat colour laid over the whole of the clip, as a popup's shade is.
internal sealed unsafe partial class Blitter
{
    /// <summary>False when the canvas or its clip is of a kind that is left to Skia.</summary>
    public bool TryShade(SKCanvas canvas, Color color)
    {
        if (!_hasTarget || !canvas.IsClipRect)
            return false;

        var area = SKRectI.Intersect(canvas.DeviceClipBounds, new SKRectI(0, 0, _target.Width, _target.Height));
        if (area.IsEmpty)
            return true;
        var skia = color.ToSkia();
        _shade = new(
            area,
            Premultiplied(skia.Blue) | Premultiplied(skia.Red) << 16,
            Premultiplied(skia.Green) | (uint)skia.Alpha << 16
        );
        _bands.Run(area.Top, area.Bottom, _isTargetNew ? 0 : (long)area.Width * area.Height, _fillShade);
        return true;

        uint Premultiplied(byte channel) => (uint)((channel * skia.Alpha + 127) / 255);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void FillShade(int top, int bottom)
    {
        var (area, blueRed, greenAlpha) = _shade;
        var target = (int*)_target.GetPixels();
        var targetStride = _target.RowBytes / sizeof(int);
        var (shadeBlueRed, shadeGreenAlpha) = (
            Vector256.Create(blueRed).AsUInt16(),
            Vector256.Create(greenAlpha).AsUInt16()
        );
        for (var y = top; y < bottom; y++)
        for (var x = area.Left; x < area.Right; x += Lanes)
            Blend(target + y * targetStride + x, area.Right - x, shadeBlueRed, shadeGreenAlpha);
    }

    /// <summary>A shade being laid: where, and its premultiplied colour, blue and red in one value, green and alpha in the other.</summary>
    private readonly record struct ShadeJob(SKRectI Area, uint BlueRed, uint GreenAlpha);
}
