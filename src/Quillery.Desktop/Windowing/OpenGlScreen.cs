/*
 * Opens a hidden window with an OpenGL context and has Skia paint into that window's framebuffer,
 * giving up when a step fails or when the renderer's name betrays an unwanted emulator. TryOpen
 * makes the window, and Connect then builds a chain of OpenGL context, function table, Skia
 * context and surface, each needing the one before. From then on Draw paints and flushes a
 * picture, and Show swaps it into view. Dispose takes the chain apart from its far end, even when
 * Connect stopped halfway.
 */
using SkiaSharp;

namespace Quillery.Desktop.Windowing;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlScreen(SDL_Window* window) : Screen(window)
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] Emulators =
    [
        "llvmpipe",
        "softpipe",
        "software",
        "swiftshader",
        "GDI Generic",
        "Basic Render",
    ];

    private SDL_GLContextState* _context;
    private GRGlInterface? _functions;
    private GRContext? _skia;
    private SKSurface? _surface;
    private Viewport _viewport;
    private string _renderer = "";

    public override string Method => $"on OpenGL ({_renderer})";

    /// <summary>Null when there is no OpenGL, or only an emulation, which is slower than drawing in software ourselves.</summary>
    public static OpenGlScreen? TryOpen((int Width, int Height) size, bool evenEmulated)
    {
        if (!evenEmulated && LacksGraphicsCard())
            return null;

        // SDL uses these attributes when it creates the window and context, so they have to be set
        // beforehand. WrapWindow reports the same stencil size to Skia.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = CreateWindow(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var screen = new OpenGlScreen(window);
        if (screen.Connect(evenEmulated))
            return screen;
        screen.Dispose();
        return null;
    }

    public override void Draw(Renderer renderer)
    {
        var viewport = ViewportOf(Window);
        // A surface keeps the size it was wrapped with, so a resized window needs a new one.
        if (_surface is null || viewport != _viewport)
        {
            _surface?.Dispose();
            _surface =
                WrapWindow(_viewport = viewport) ?? throw new HostException("Cannot draw in the window with OpenGL.");
        }
        renderer.Draw(_surface.Canvas, viewport);
        // Skia queues its drawing, so without the flush Show could swap before the commands
        // reached OpenGL.
        _skia!.Flush();
    }

    public override void Show() => SDL_GL_SwapWindow(Window);

    public override void Dispose()
    {
        // Skia's objects go while the OpenGL context still exists, and the window goes last. After
        // a failed Connect the links never made are null and are skipped.
        _surface?.Dispose();
        _skia?.Dispose();
        _functions?.Dispose();
        if (_context is not null)
            SDL_GL_DestroyContext(_context);
        base.Dispose();
    }

    // Loading the emulator only to learn its name would delay the first picture and hold on to its memory.
    private static bool LacksGraphicsCard() =>
        OperatingSystem.IsLinux() && !Array.Exists(["/dev/dri", "/dev/nvidiactl", "/dev/dxg"], Path.Exists);

    // GLX hands out an address for any name at all, and Skia would call the EGL functions that it thinks it has found.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    private bool Connect(bool evenEmulated)
    {
        _context = SDL_GL_CreateContext(Window);
        // Creating the context also made it current on this thread, which glGetString needs to
        // answer.
        var getString = _context is null ? null : (delegate* unmanaged<uint, byte*>)FindFunction("glGetString");
        if (getString is null)
            return false;

        _renderer = PtrToStringUTF8(getString(RendererName)) ?? "";
        if (!evenEmulated && Emulators.Any(name => _renderer.Contains(name, StringComparison.OrdinalIgnoreCase)))
            return false;

        SDL_GL_SetSwapInterval(1);
        _functions = GRGlInterface.CreateOpenGl(FindFunction);
        _skia = _functions is null ? null : GRContext.CreateGl(_functions);
        _surface = _skia is null ? null : WrapWindow(_viewport = ViewportOf(Window));
        return _surface is not null;
    }

    private SKSurface? WrapWindow(Viewport viewport)
    {
        // Framebuffer 0 is the window's own. OpenGL counts its rows from the bottom, hence the
        // origin below.
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(viewport.Width, viewport.Height, 0, StencilBits, framebuffer);
        return SKSurface.Create(_skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
