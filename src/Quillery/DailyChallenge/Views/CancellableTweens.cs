namespace Quillery.DailyChallenge.Views;

/// <summary>Ties a tween to a cancellation token.</summary>
internal static class CancellableTweens
{
    /// <summary>Cancelling kills the tween, and the task with it.</summary>
    public static async Task UnlessCancelled(this Tween tween, CancellationToken cancellation)
    {
        using (cancellation.Register(tween.Kill))
            await tween;
        cancellation.ThrowIfCancellationRequested();
    }
}
