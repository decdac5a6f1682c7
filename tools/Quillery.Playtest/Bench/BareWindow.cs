using System.CommandLine;
using SDL;
using static SDL.SDL3;

namespace Quillery.Playtest.Bench;

/// <summary>A window that shows one blank picture and closes: what the game's start-up is compared with.</summary>
internal static class BareWindow
{
    public const string CommandName = "bare-window";

    public static Command CreateCommand()
    {
        var command = new Command(CommandName) { Hidden = true };
        command.SetAction(_ => Show() ? 0 : 1);
        return command;
    }

    /// <summary>Prints a line once the picture is up.</summary>
    private static unsafe bool Show()
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return false;

        var window = SDL_CreateWindow("Bare", Yardstick.Small.Width, Yardstick.Small.Height, 0);
        var isShown = SDL_FillSurfaceRect(SDL_GetWindowSurface(window), null, 0) && SDL_UpdateWindowSurface(window);
        Console.WriteLine(isShown);
        SDL_Quit();
        return isShown;
    }
}
