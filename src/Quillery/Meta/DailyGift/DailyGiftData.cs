using Newtonsoft.Json;

namespace Quillery.Meta.DailyGift;

/// <summary>When the daily gift was last collected.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class DailyGiftData
{
    private static readonly DateTime Epoch = new(1970, 1, 1);

    // Whatever the stored name says, these are seconds since the epoch on the local wall clock; 0 is never.
    [JsonProperty("_lastCollectedTimeInTicks")]
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Read by the serialiser.")]
    private long LastCollectedSeconds
    {
        get => LastCollectedTime is { } time ? (long)(time - Epoch).TotalSeconds : 0;
        set => LastCollectedTime = value == 0 ? null : Epoch.AddSeconds(value);
    }

    public event Action? OnChanged;

    public DateTime? LastCollectedTime { get; private set; }

    public void Collected() => SetLastCollected(Clock.Now);

    /// <summary>Makes the gift count as collected long ago, rather than never.</summary>
    public void Reset() => SetLastCollected(Epoch.AddSeconds(1));

    private void SetLastCollected(DateTime time)
    {
        LastCollectedTime = time;
        OnChanged?.Invoke();
    }
}
