/*
 * Carries the two sound switches between SoundManager and its save, and reads version 1 entries.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Ui.Sounds;

/// <summary>The saved music and effects switches.</summary>
internal sealed record SoundManagerData(
    [property: JsonProperty("isMusicOn")] bool IsMusicOn,
    [property: JsonProperty("isSoundEffectsOn")] bool IsSoundEffectsOn
)
{
    public static SoundManagerData FromVersion1(JObject entry) =>
        new(IsSet(entry["is_music_on"]), IsSet(entry["is_sound_effects_on"]));

    /// <summary>
    /// Missing or empty text is off; other text is on unless it parses as false.
    /// </summary>
    private static bool IsSet(JToken? value) =>
        value?.ToString() is { Length: > 0 } text && (!bool.TryParse(text, out var isSet) || isSet);
}
