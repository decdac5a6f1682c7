using System.Runtime.InteropServices;

namespace Quillery.Engine.Graphics;

/// <summary>
/// Pictures and copies of drawings come and go by the megabyte. Once the first such block is freed, the C library on
/// Linux starts keeping them in its heap for reuse, which scatters them and holds memory that the game has let go.
/// Fixing its threshold sends every large block back to the system as soon as it is freed. Pictures are also decoded on
/// other threads, each of which would otherwise get a heap of its own that keeps what it freed.
/// </summary>
internal static partial class PixelMemory
{
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;
    private const int LargeBlock = 256 * 1024;
    private const int Heaps = 2;

    public static void ReturnLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = SetMallocOption(MmapThreshold, LargeBlock);
            _ = SetMallocOption(ArenaMax, Heaps);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own counsel.
        }
    }

    /// <summary>Hands back to the system the free pages inside the C library's heaps, which it would otherwise keep.</summary>
    public static void TrimHeap()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = TrimMalloc(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // As above.
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimMalloc(nuint keep);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetMallocOption(int option, int value);
}
