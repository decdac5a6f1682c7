namespace Quillery.Engine.Timing;

/// <summary>
/// Takes the garbage collections at moments that the player cannot see (the curtain, the fade of the popup that ends a level),
/// so that swipes and celebrations meet none. A collection starts the budget of new objects afresh, and play between
/// two such moments allocates well within it. Whatever older generations are due are collected with it, there.
/// </summary>
public static class UnseenCollection
{
    /// <summary>Less than this since the last is not worth a pause, even an unseen one.</summary>
    private const long WorthwhileBytes = 1 << 20;

    private static readonly RunLocal<long> AllocatedAtLast = new();

    /// <summary>
    /// At the start of the next frame, which does little else, collects the youngest generation with any older one that
    /// is due, unless little has piled up since the last time.
    /// </summary>
    public static void Soon() => MainThread.Context.Post(static _ => Now(), null);

    private static void Now()
    {
        if (GC.GetTotalAllocatedBytes() - AllocatedAtLast.Value < WorthwhileBytes)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        AllocatedAtLast.Value = GC.GetTotalAllocatedBytes();
    }
}
