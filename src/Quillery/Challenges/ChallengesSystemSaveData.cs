using Newtonsoft.Json;
using Quillery.Challenges.Agendas;

namespace Quillery.Challenges;

/// <summary>The challenges' entry in the save file: each agenda, and each live challenge's own JSON text.</summary>
internal sealed record ChallengesSystemSaveData(
    [property: JsonProperty("agendasSaveData")] Dictionary<string, AgendaSaveData>? AgendasSaveData,
    [property: JsonProperty("challengesSaveData")] Dictionary<string, string>? ChallengesSaveData
)
{
    public const string SaveId = "challenge_system_data";
}
