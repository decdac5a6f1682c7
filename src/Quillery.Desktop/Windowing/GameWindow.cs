using SkiaSharp;

namespace Quillery.Desktop.Windowing;

/// <summary>The game's one window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Set to "opengl" or "software" to overrule the choice, as for a faulty driver.</summary>
    private const string DrawingVariable = "QUILLERY_DRAWING";

    private const float ShareOfDisplay = 0.9f;
    private const int SmallestSide = 120;
    private const int IconSide = 256;

    private readonly Screen _screen;
    private readonly Renderer _renderer = new();

    /// <param name="size">Null fits the window to the display.</param>
    public GameWindow((int Width, int Height)? size)
    {
        var wanted = size ?? FitToDisplay();
        var drawing = Environment.GetEnvironmentVariable(DrawingVariable);
        Screen? accelerated =
            drawing == "software" ? null : OpenGlScreen.TryOpen(wanted, evenEmulated: drawing == "opengl");
        _screen = accelerated ?? SoftwareScreen.Open(wanted);
        SDL_SetWindowMinimumSize(_screen.Window, SmallestSide, SmallestSide);
        SDL_ShowWindow(_screen.Window);
        Stage.NeedsRedraw = true;
    }

    public string DrawingMethod => _screen.Method;

    /// <summary>While set, typing arrives as text and an on-screen keyboard may show.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _ = value ? SDL_StartTextInput(_screen.Window) : SDL_StopTextInput(_screen.Window);
        }
    }

    public void Draw() => _screen.Draw(_renderer);

    /// <summary>Shows what was drawn last.</summary>
    public void Show() => _screen.Show();

    /// <summary>The pointer comes in window units, each of which is several pixels on a high-density display.</summary>
    public Vec2 ToWorld(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_screen.Window);
        return Screen.ViewportOf(_screen.Window).ToWorld(x * density, y * density);
    }

    public void SetIcon(Sprite sprite)
    {
        if (sprite.ImageAt(IconSide / sprite.Size.X) is not { } image)
            return;

        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (image.ReadPixels(info, icon->pixels, icon->pitch))
            SDL_SetWindowIcon(_screen.Window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose() => _screen.Dispose();

    private static (int Width, int Height) FitToDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vec2(usable.w, usable.h)
            : Stage.Size / 2;
        var scale = ShareOfDisplay * Math.Min(room.X / Stage.Width, room.Y / Stage.Height);

        // In whole steps of 9 by 16 the canvas fills the window to the last pixel.
        var steps = (int)MathF.Round(Stage.Height * scale / 16);
        return (steps * 9, steps * 16);
    }
}
