using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;
using Quillery.Levels;
using Quillery.Saving;

namespace Quillery.Play;

internal sealed partial class GameController
{
    /// <summary>The controller's entry in the save file.</summary>
    [JsonObject(NamingStrategyType = typeof(CamelCaseNamingStrategy), ItemNullValueHandling = NullValueHandling.Ignore)]
    public sealed record GameControllerData : IHasInvariants
    {
        public const string SaveId = "save_data_grid";

        /// <summary>The last version that did not record which version a player began with.</summary>
        private const string UnrecordedAppVersion = "1.28.0";

        /// <summary>Always 0; the stored format keeps the key.</summary>
        public int GamePoints => 0;
        public int IntelligencePoints { get; init; }
        public int Coins { get; init; }

        /// <summary>Required, since without it an entry would read as a new player's and set the player back.</summary>
        [JsonProperty(Required = Required.Always)]
        public int LastCompletedLevelNumber { get; init; }
        public int BulbHints { get; init; }
        public int RocketHints { get; init; }
        public int TargetHints { get; init; }
        public int WheelSpinCoins { get; init; }
        public Lang Language { get; init; }
        public bool RateUs { get; init; }

        /// <summary>By level id, for every level that is started and not completed.</summary>
        public Dictionary<string, LevelSaveData> LevelSaveDatas { get; init; } = [];

        public DateTime InstallDate { get; init; }

        // The analytics observers have their own entries now, and read these three only from a save that lacks those.
        public int LastRegisteredRetentionDay { get; init; }
        public DateTime StartAdImpressionDate { get; init; }
        public int LastRegisteredAdImpressionDay { get; init; }

        public string InitAppVersion { get; init; } = UnrecordedAppVersion;

        /// <summary>Reads the entry as the first layout of the save file held it.</summary>
        public static GameControllerData ParseSaveData(JObject entry) =>
            new()
            {
                Coins = entry.Value<int>("coins"),
                // As in the current layout, an entry without it would set the player back to the start.
                LastCompletedLevelNumber =
                    entry.Value<int?>("last_completed_level_number")
                    ?? throw new JsonException("The entry has no last completed level."),
                BulbHints = entry.Value<int>("bulb_hints"),
                RocketHints = entry.Value<int>("rocket_hints"),
                TargetHints = entry.Value<int>("target_hints"),
                RateUs = entry.Value<bool>("rate_us"),
                Language = (Lang)entry.Value<int>("language"),
                LevelSaveDatas = Items(entry, "levels")
                    .ToDictionary(level => (string)level["id"]!, level => ParseLevel(level["data"]!)),
            };

        // Coins never fall below 0, whatever is spent.
        public bool IsConsistent() => LastCompletedLevelNumber >= 0 && Coins >= 0;

        private static LevelSaveData ParseLevel(JToken data) =>
            new(
                [.. Items(data, "found_words").Select(word => (string)word!)],
                Items(data, "hint_indices")
                    .ToDictionary(word => (string)word["key"]!, word => word["value"]!.Values<bool>().ToList()),
                [.. Items(data, "character_grid").Select(row => row.Select(code => (char)(int)code).ToList())]
            );

        private static IEnumerable<JToken> Items(JToken parent, string key) => parent[key] as JArray ?? [];
    }
}
