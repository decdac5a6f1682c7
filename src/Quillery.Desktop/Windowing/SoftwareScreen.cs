using SkiaSharp;

namespace Quillery.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : Screen(window)
{
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>The pixels last drawn on: where they lay, and their width, height and row length.</summary>
    private (nint Pixels, int Width, int Height, int Pitch) _drawnOn;

    /// <summary>The window's pixels drawn since the last picture was shown.</summary>
    private SKRectI _changed;

    /// <summary>Whether the window needs all its pixels at the next showing, as when it was uncovered.</summary>
    private bool _showsWhole = true;

    public override string Method => "in software";

    public static SoftwareScreen Open((int Width, int Height) size)
    {
        // Left to itself SDL sends the pixels through OpenGL. Only these two systems can take them directly.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        var window = CreateWindow(size);
        return window is null
            ? throw new HostException($"Cannot open a window: {SDL_GetError()}")
            : new SoftwareScreen(window);
    }

    public override void Draw(Renderer renderer)
    {
        var target = SDL_GetWindowSurface(Window);
        if (target is null)
            throw new HostException($"Cannot draw in the window: {SDL_GetError()}");

        if (target->format is SkiaFormat or SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
        {
            // The window's pixels hold the last picture until the window is resized, which gives it new ones.
            var shape = ((nint)target->pixels, target->w, target->h, target->pitch);
            DrawInto(target, renderer, holdsLastPicture: shape == _drawnOn);
            _drawnOn = shape;
        }
        else
        {
            var picture = SDL_CreateSurface(target->w, target->h, SkiaFormat);
            DrawInto(picture, renderer, holdsLastPicture: false);
            SDL_BlitSurface(picture, null, target, null);
            SDL_DestroySurface(picture);
            (_drawnOn, _showsWhole) = (default, true);
        }
        var changed = renderer.LastChanged;
        _changed = _changed.IsEmpty ? changed : SKRectI.Union(_changed, changed);
    }

    /// <summary>Sends the window the pixels drawn since the last picture was shown, or all of them when it asked.</summary>
    public override void Show()
    {
        if (_showsWhole)
            SDL_UpdateWindowSurface(Window);
        else if (!_changed.IsEmpty)
        {
            var rect = new SDL_Rect
            {
                x = _changed.Left,
                y = _changed.Top,
                w = _changed.Width,
                h = _changed.Height,
            };
            SDL_UpdateWindowSurfaceRects(Window, &rect, 1);
        }
        (_changed, _showsWhole) = (default, false);
    }

    public override void ShowWhole() => _showsWhole = true;

    private static void DrawInto(SDL_Surface* target, Renderer renderer, bool holdsLastPicture)
    {
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, target->pixels, target->pitch);
        renderer.Draw(surface.Canvas, new Viewport(info.Width, info.Height), holdsLastPicture);
    }
}
