namespace Quillery.Engine.Timing;

/// <summary>
/// Takes the garbage collections at moments that the player cannot see (the curtain, the fade of the popup that ends a level),
/// so that swipes and celebrations meet none. A collection starts the budget of new objects afresh, and play between
/// two such moments allocates well within it. The middle generation is collected with the youngest, so that what
/// survives a level never makes a collection during the next one reach back into it; whatever the oldest is due is
/// collected there too. In the frame after, the C library hands back to the system what its heap holds free: the two
/// together took most of a frame's budget at the end of a run's first level, each apart a fraction of it.
/// </summary>
public static class UnseenCollection
{
    /// <summary>Less than this since the last is not worth a pause, even an unseen one.</summary>
    private const long WorthwhileBytes = 1 << 20;

    private static readonly RunLocal<long> AllocatedAtLast = new();

    private static readonly RunLocal<int> TakenInRun = new();

    /// <summary>How many this run has taken, so that a measurement can tell the frames that took one.</summary>
    public static int Taken => TakenInRun.Value;

    /// <summary>
    /// At the start of the next frame, which does little else, collects the two younger generations with the oldest if
    /// it is due, unless little has piled up since the last time.
    /// </summary>
    public static void Soon() => MainThread.Context.Post(static _ => Now(), null);

    /// <summary>
    /// Like <see cref="Soon"/>, once the game has started, when the oldest generation is collected too, and compacted:
    /// what the middle one holds of the start, which lasts the whole run, settles in the oldest there. Left in the
    /// middle one, it was moved by the first level's collection along with that level's survivors, which then took
    /// 18 ms of a frame that came to 30.
    /// </summary>
    public static void SoonAfterStart() => MainThread.Context.Post(static _ => Now(generation: 2), null);

    private static void Now(int generation = 1)
    {
        if (GC.GetTotalAllocatedBytes() - AllocatedAtLast.Value < WorthwhileBytes)
            return;
        GC.Collect(generation, GCCollectionMode.Forced, blocking: true, compacting: generation == 2);
        TakenInRun.Value++;
        AllocatedAtLast.Value = GC.GetTotalAllocatedBytes();
        MainThread.Context.Post(static _ => PixelMemory.TrimHeap(), null);
    }
}
