using System.Runtime.InteropServices;

namespace Quillery.Desktop;

/// <summary>
/// On Windows the game is built to start without a console, so that none opens beside its window. Started from a
/// terminal, it still prints its help and its refusals there.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;
    private const nint Invalid = -1;

    public static void AttachToParent()
    {
        // Output that is already going somewhere, such as into a file or a pipe, stays there.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) is 0 or Invalid)
            _ = AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int handle);
}
