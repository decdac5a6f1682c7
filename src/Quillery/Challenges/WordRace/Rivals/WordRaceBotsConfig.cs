using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Quillery.Utilities.Eases;

namespace Quillery.Challenges.WordRace.Rivals;

/// <summary>Everyone who can be drawn as a rival. The content tool's <c>rivals</c> command writes it.</summary>
internal sealed record WordRaceBotsConfig(
    [property: JsonProperty("botDataList")] IReadOnlyList<WordRaceBotData> BotDataList
)
{
    public static WordRaceBotsConfig Load(string challengeId) =>
        Resources.Json<WordRaceBotsConfig>($"{ChallengesSystem.BotsConfigsPath}/{challengeId}")
        ?? throw new FileNotFoundException($"The challenge {challengeId} has no rivals file.");
}

/// <summary>A rival, who reaches <paramref name="Points"/> at the finish along the curve of their style.</summary>
internal sealed record WordRaceBotData(
    [property: JsonProperty("id")] string Id,
    [property: JsonProperty("name")] string Name,
    [property: JsonProperty("avatarId")] string AvatarId,
    [property: JsonProperty("easingStyle"), JsonConverter(typeof(StringEnumConverter))] EaseStyle EasingStyle,
    [property: JsonProperty("points")] int Points
);
