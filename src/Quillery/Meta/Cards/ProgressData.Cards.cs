using Newtonsoft.Json;
using Quillery.Meta.Cards;

namespace Quillery.Saving.Progress;

// The card collections' part of the player's record.
// It is declared here, beside the records it holds, so that the saving layer knows no feature.
internal sealed partial class ProgressData
{
    [JsonProperty(Order = 5)]
    public CardCollectionsData CardCollectionsData { get; } = new();
}
