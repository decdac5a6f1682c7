namespace Quillery.Play.Counters;

/// <summary>One of the player's balances, reached through its type. The game controller loads and saves them all.</summary>
internal abstract class Counter<TSelf>
    where TSelf : Counter<TSelf>
{
    private static readonly RunLocal<int> Stored = new();
    private static readonly RunLocal<Action<int>?> Handlers = new();

    /// <summary>Raised on every write, also of the same value.</summary>
    public static event Action<int>? ValueChange
    {
        add => Handlers.Value += value;
        remove => Handlers.Value -= value;
    }

    public static int Value
    {
        get => Stored.Value;
        set
        {
            // Saturates rather than being refused by the save's reader; amounts are no larger, so a sum cannot wrap.
            Stored.Value = Math.Min(value, Saving.Plausibility.LargestNumber);
            Handlers.Value?.Invoke(value);
        }
    }

    public static void SetSilently(int value) => Stored.Value = value;
}
