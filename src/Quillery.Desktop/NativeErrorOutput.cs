using System.Runtime.InteropServices;

namespace Quillery.Desktop;

/// <summary>
/// Catches what native libraries print on the standard error stream, which is the player's console and not theirs to
/// speak on: a missing Wayland session, for one, makes its client library print twice before SDL falls back on X11.
/// </summary>
internal static partial class NativeErrorOutput
{
    private const int StandardError = 2;
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int OwnerOnly = 0x180;

    /// <summary>Runs <paramref name="action"/> and returns what was printed meanwhile, trimmed; empty where it cannot tell.</summary>
    public static string During(Action action)
    {
        if (!OperatingSystem.IsLinux())
        {
            action();
            return "";
        }

        var file = Path.Combine(Path.GetTempPath(), $"quillery-{Path.GetRandomFileName()}.stderr");
        var caught = open(file, WriteOnly | Create | Exclusive, OwnerOnly);
        var saved = caught < 0 ? -1 : dup(StandardError);
        if (saved < 0 || dup2(caught, StandardError) < 0)
        {
            Close(caught, saved);
            File.Delete(file);
            action();
            return "";
        }
        try
        {
            action();
        }
        finally
        {
            _ = dup2(saved, StandardError);
            Close(caught, saved);
        }
        try
        {
            return File.ReadAllText(file).Trim().ReplaceLineEndings(" ");
        }
        finally
        {
            File.Delete(file);
        }
    }

    private static void Close(params int[] descriptors)
    {
        foreach (var descriptor in descriptors.Where(descriptor => descriptor >= 0))
            _ = close(descriptor);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc")]
    private static partial int dup(int descriptor);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
