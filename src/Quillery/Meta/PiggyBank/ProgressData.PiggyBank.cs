using Newtonsoft.Json;
using Quillery.Meta.PiggyBank;

namespace Quillery.Saving.Progress;

// The piggy bank's part of the player's record.
// It is declared here, beside the records it holds, so that the saving layer knows no feature.
internal sealed partial class ProgressData
{
    [JsonProperty(Order = 3)]
    public PiggyBankData PiggyBankData { get; } = new();
}
