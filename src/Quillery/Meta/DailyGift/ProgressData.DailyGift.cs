using Newtonsoft.Json;
using Quillery.Meta.DailyGift;

namespace Quillery.Saving.Progress;

// The daily gift's part of the player's record.
// It is declared here, beside the records it holds, so that the saving layer knows no feature.
internal sealed partial class ProgressData
{
    [JsonProperty(Order = 2)]
    public DailyGiftData DailyGiftData { get; } = new();
}
