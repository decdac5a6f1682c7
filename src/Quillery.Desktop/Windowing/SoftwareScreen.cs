using SkiaSharp;

namespace Quillery.Desktop.Windowing;

/// <summary>Draws on the processor, straight into the window's own pixels where their format allows.</summary>
internal sealed unsafe class SoftwareScreen(SDL_Window* window) : Screen(window)
{
    private const SDL_PixelFormat SkiaFormat = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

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
            DrawInto(target, renderer);
        else
        {
            var picture = SDL_CreateSurface(target->w, target->h, SkiaFormat);
            DrawInto(picture, renderer);
            SDL_BlitSurface(picture, null, target, null);
            SDL_DestroySurface(picture);
        }
    }

    public override void Show() => SDL_UpdateWindowSurface(Window);

    private static void DrawInto(SDL_Surface* target, Renderer renderer)
    {
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info, target->pixels, target->pitch);
        renderer.Draw(surface.Canvas, new Viewport(info.Width, info.Height));
    }
}
