namespace Quillery.Desktop.Windowing;

/// <summary>An SDL window and a way of getting pictures into it.</summary>
internal abstract unsafe class Screen(SDL_Window* window) : IDisposable
{
    public SDL_Window* Window => window;

    /// <summary>How it draws, for the log.</summary>
    public abstract string Method { get; }

    /// <summary>Draws the stage, to be shown by <see cref="Show"/>.</summary>
    public abstract void Draw(Renderer renderer);

    /// <summary>Shows what was drawn last.</summary>
    public abstract void Show();

    /// <summary>Has the next showing send the whole picture, which the window may have lost.</summary>
    public virtual void ShowWhole() { }

    public virtual void Dispose() => SDL_DestroyWindow(window);

    public static Viewport ViewportOf(SDL_Window* window)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Viewport(Math.Max(1, width), Math.Max(1, height));
    }

    /// <summary>The window starts hidden, so that one that proves unfit is never seen. Null when it cannot be made.</summary>
    protected static SDL_Window* CreateWindow((int Width, int Height) size, SDL_WindowFlags flags = 0) =>
        SDL_CreateWindow(
            "Quillery",
            size.Width,
            size.Height,
            flags
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
}
