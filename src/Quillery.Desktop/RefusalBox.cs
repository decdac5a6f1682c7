namespace Quillery.Desktop;

/// <summary>
/// Tells a player why the game will not start, in a box of the system's: started from a desktop, they see no terminal.
/// </summary>
internal static class RefusalBox
{
    /// <summary>Set to "off" where nobody is there to close the box, as in automated checks.</summary>
    public const string Switch = "QUILLERY_MESSAGE_BOXES";

    /// <summary>Returns when the player has closed the box, or at once where there is no display or it is switched off.</summary>
    public static unsafe void Show(string reason)
    {
        if (Environment.GetEnvironmentVariable(Switch) == "off" || !HasDisplay())
            return;
        // It may be shown before SDL starts and after it stops; where it cannot be, the terminal's line must do.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Quillery", reason, null);
    }

    // On Linux, without either there is no desktop to show it on.
    private static bool HasDisplay() =>
        !OperatingSystem.IsLinux()
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
        || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
}
