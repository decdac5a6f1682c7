namespace Quillery.Engine.Timing;

/// <summary>
/// Takes the garbage collections at moments that the player cannot see (the curtain, the fade of the popup that ends a level),
/// so that swipes and celebrations meet none. A collection starts the budget of new objects afresh, and play between
/// two such moments allocates well within it. The middle generation is collected with the youngest, so that what
/// survives a level never makes a collection during the next one reach back into it; whatever the oldest is due is
/// collected there too. Then the C library hands back to the system what its heap holds free.
/// </summary>
public static class UnseenCollection
{
    /// <summary>Less than this since the last is not worth a pause, even an unseen one.</summary>
    private const long WorthwhileBytes = 1 << 20;

    private static readonly RunLocal<long> AllocatedAtLast = new();

    /// <summary>
    /// At the start of the next frame, which does little else, collects the two younger generations with the oldest if
    /// it is due, unless little has piled up since the last time.
    /// </summary>
    public static void Soon() => MainThread.Context.Post(static _ => Now(), null);

    /// <summary>
    /// At the start of the next frame, collects every generation twice, so that what the game has just set up for good
    /// settles in the oldest, whose budget then starts afresh: otherwise the first collection after it, at the end of the
    /// first level, would be due to collect the oldest too, and take as long as this.
    /// </summary>
    public static void SoonSettling() => MainThread.Context.Post(static _ => Now(settles: true), null);

    private static void Now(bool settles = false)
    {
        if (GC.GetTotalAllocatedBytes() - AllocatedAtLast.Value < WorthwhileBytes)
            return;
        if (settles)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
        else
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        AllocatedAtLast.Value = GC.GetTotalAllocatedBytes();
        PixelMemory.TrimHeap();
    }
}
