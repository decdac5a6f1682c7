namespace Quillery.Desktop;

/// <summary>SDL itself, and what it knows of the player's system.</summary>
internal sealed unsafe class Platform : IDisposable
{
    public Platform()
    {
        SDL_SetAppMetadata("Quillery", App.Version, "quillery");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2 a quick click arrives twice under window managers that grab the button and then replay it.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Without a display SDL falls back on a driver whose windows nobody can see.
        var started = false;
        Diagnostics = NativeErrorOutput.During(() => started = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        if (!started || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            SDL_Quit();
            throw new HostException("There is no display to open a window on.") { Details = Diagnostics };
        }
    }

    /// <summary>What the system's libraries printed while SDL started, for the log rather than the player.</summary>
    public string Diagnostics { get; }

    /// <summary>The two-letter code of the player's first language.</summary>
    public string Language
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
        }
    }

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"[Desktop] Could not open {link}: {SDL_GetError()}");
    }

    public void Dispose() => SDL_Quit();
}
