using SkiaSharp;

namespace Quillery.Desktop.Windowing;

/// <summary>The game's one window.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Set to "opengl" or "software" to overrule the choice, as for a faulty driver.</summary>
    private const string DrawingVariable = "QUILLERY_DRAWING";

    /// <summary>How much of the display's usable area the window may take, leaving room for its frame.</summary>
    private const float ShareOfDisplay = 0.9f;

    private const int IconSide = 256;

    /// <summary>A third of the canvas: below it the smallest texts could no longer be read.</summary>
    private static readonly (int Width, int Height) Smallest = (360, 640);

    private readonly Screen _screen;
    private (int Width, int Height) _minimum;

    // Made for the first picture, since its paints wait for Skia to have read the system's fonts, and the window need not.
    private Renderer? _renderer;

    /// <param name="size">In the display's units, several pixels each on a high-density display. Null fits the window to
    /// the display; a size too large for it is scaled down to fit.</param>
    public GameWindow((int Width, int Height)? size)
    {
        var usable = UsableArea(SDL_GetPrimaryDisplay());
        if (size is { } asked && AtLeastSmallest(asked) is var raised && raised != asked)
            (Raised, size) = ((asked, raised), raised);
        var wanted = size is { } given ? ShrinkToFit(given, usable) : FitToDisplay(usable);
        var drawing = Environment.GetEnvironmentVariable(DrawingVariable);
        Screen? accelerated =
            drawing == "software" ? null : OpenGlScreen.TryOpen(wanted, evenEmulated: drawing == "opengl");
        _screen = accelerated ?? SoftwareScreen.Open(wanted);
        if (drawing is { Length: > 0 } and not ("opengl" or "software"))
            Terminal.Say(
                $"{DrawingVariable}={drawing} is not known; it can be opengl or software. The game draws {_screen.Method}."
            );
        if (size is not null)
            ApplyDisplayScale(usable);

        HoldSmallestSize(usable);
        int width,
            height;
        SDL_GetWindowSize(_screen.Window, &width, &height);
        if (usable is { } area)
            SDL_SetWindowPosition(_screen.Window, area.x + (area.w - width) / 2, area.y + (area.h - height) / 2);
        SDL_ShowWindow(_screen.Window);
        Stage.NeedsRedraw = true;
    }

    /// <summary>Where the size asked for was below the smallest: that size, and the one it was raised to.</summary>
    public ((int Width, int Height) Asked, (int Width, int Height) Given)? Raised { get; }

    /// <summary>How it draws and, on a high-density display, at what scale, for the log.</summary>
    public string DrawingMethod
    {
        get
        {
            var scale = SDL_GetWindowDisplayScale(_screen.Window);
            return scale is 0 or 1 ? _screen.Method : $"{_screen.Method} at display scale {scale:0.##}";
        }
    }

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

    public void Draw() => _screen.Draw(_renderer ??= new Renderer());

    /// <summary>Shows what was drawn last.</summary>
    public void Show() => _screen.Show();

    /// <summary>Asks for a new picture, and has the whole of it sent to the window, which may have lost it as it was shown, resized or uncovered.</summary>
    public void Refresh()
    {
        _screen.ShowWhole();
        Stage.NeedsRedraw = true;
    }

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

    /// <summary>
    /// Without a window manager nothing holds the window to its smallest size, so the game does; with one it has
    /// already done so.
    /// </summary>
    public void KeepSmallestSize()
    {
        int width,
            height;
        SDL_GetWindowSize(_screen.Window, &width, &height);
        if (width < _minimum.Width || height < _minimum.Height)
            SDL_SetWindowSize(_screen.Window, Math.Max(width, _minimum.Width), Math.Max(height, _minimum.Height));
    }

    /// <summary>Another display may be smaller than the first, so the smallest size is found again for it.</summary>
    public void FollowDisplay()
    {
        HoldSmallestSize(UsableArea(SDL_GetDisplayForWindow(_screen.Window)));
        KeepSmallestSize();
    }

    public void Dispose() => _screen.Dispose();

    // On a display too small for it, the smallest size is what fits.
    private void HoldSmallestSize(SDL_Rect? usable)
    {
        _minimum = ShrinkToFit(Smallest, usable);
        SDL_SetWindowMinimumSize(_screen.Window, _minimum.Width, _minimum.Height);
    }

    private static (int Width, int Height) AtLeastSmallest((int Width, int Height) size) =>
        (Math.Max(size.Width, Smallest.Width), Math.Max(size.Height, Smallest.Height));

    /// <summary>
    /// A size that the player gives is in the display's units. Where windows are measured in pixels, as on X11 and
    /// Windows, those are enlarged here by the display's scale; where they are measured in points, as on macOS and
    /// Wayland, the system does that itself.
    /// </summary>
    private void ApplyDisplayScale(SDL_Rect? usable)
    {
        var pixelsPerUnit = SDL_GetWindowPixelDensity(_screen.Window);
        var enlargement = pixelsPerUnit > 0 ? SDL_GetWindowDisplayScale(_screen.Window) / pixelsPerUnit : 0;
        if (enlargement is <= 0 or 1)
            return;
        int width,
            height;
        SDL_GetWindowSize(_screen.Window, &width, &height);
        var enlarged = ((int)MathF.Round(width * enlargement), (int)MathF.Round(height * enlargement));
        (width, height) = ShrinkToFit(enlarged, usable);
        SDL_SetWindowSize(_screen.Window, width, height);
    }

    private static SDL_Rect? UsableArea(SDL_DisplayID display)
    {
        SDL_Rect usable;
        return display != 0 && SDL_GetDisplayUsableBounds(display, &usable) && usable.w > 0 && usable.h > 0
            ? usable
            : null;
    }

    private static (int Width, int Height) ShrinkToFit((int Width, int Height) size, SDL_Rect? usable)
    {
        if (usable is not { } area)
            return size;
        var scale = Math.Min(1, ShareOfDisplay * Math.Min((float)area.w / size.Width, (float)area.h / size.Height));
        return scale < 1 ? ((int)(size.Width * scale), (int)(size.Height * scale)) : size;
    }

    private static (int Width, int Height) FitToDisplay(SDL_Rect? usable)
    {
        var room = usable is { } area ? new Vec2(area.w, area.h) : Stage.Size / 2;
        var scale = ShareOfDisplay * Math.Min(room.X / Stage.Width, room.Y / Stage.Height);

        // In whole steps of 9 by 16 the canvas fills the window to the last pixel.
        var steps = (int)MathF.Round(Stage.Height * scale / 16);
        return (steps * 9, steps * 16);
    }
}
