using Newtonsoft.Json;
using Quillery.Utilities.Extensions;

namespace Quillery.Ui.Sounds;

/// <summary>Whether a sound is an effect or music.</summary>
internal enum SoundType
{
    SoundEffect,
    Music,
}

/// <summary>A sound of the library. One whose clip is missing plays silently.</summary>
internal sealed record SoundInfo(string Id, AudioClip? Clip, SoundType Type, bool PlayAndLoopOnStart, float ClipVolume);

/// <summary>The game's sounds by id.</summary>
internal sealed class SoundLibrary
{
    private const string Resource = "NewSoundLibrary";
    private const string ClipFolder = "UsedSounds/";

    private readonly OrderedDictionary<string, SoundInfo> _sounds = [];

    /// <exception cref="ArgumentException">Two entries have the same id.</exception>
    public static SoundLibrary Load()
    {
        var library = new SoundLibrary();
        foreach (var entry in Resources.Json<SoundLibraryConfigData>(Resource)?.SoundInfoConfigs ?? [])
        {
            var clip = AudioClip.Load(ClipFolder + entry.AudioClipName);
            library._sounds.Add(entry.Id, new(entry.Id, clip, entry.Type, entry.PlayAndLoopOnStart, entry.ClipVolume));
        }
        return library;
    }

    public SoundInfo? GetSound(string id) => _sounds.GetValueOrDefault(id);

    public void ForEachSound(Action<SoundInfo> action)
    {
        foreach (var sound in _sounds.Values)
            action(sound);
    }

    /// <summary>The sounds that have a clip, in the form of the library's resource.</summary>
    public string ToJson()
    {
        var entries =
            from sound in _sounds.Values
            where sound.Clip is not null
            select new SoundInfoConfig(
                sound.Id,
                Path.GetFileName(sound.Clip!.Name),
                sound.Type,
                sound.PlayAndLoopOnStart
            )
            {
                ClipVolume = sound.ClipVolume,
            };
        return new SoundLibraryConfigData([.. entries]).ToJson();
    }

    /// <summary>The sound library file as stored.</summary>
    private sealed record SoundLibraryConfigData(
        [property: JsonProperty("soundInfoConfigs")] List<SoundInfoConfig> SoundInfoConfigs
    );

    /// <summary>A sound as the library file configures it.</summary>
    private sealed record SoundInfoConfig(
        [property: JsonProperty("id")] string Id,
        [property: JsonProperty("audioClipName")] string AudioClipName,
        [property: JsonProperty("type")] SoundType Type,
        [property: JsonProperty("playAndLoopOnStart")] bool PlayAndLoopOnStart
    )
    {
        [JsonProperty("clipVolume")]
        public float ClipVolume { get; init; } = 1;
    }
}
