using Quillery.Saving;
using Quillery.Ui.Screens;

namespace Quillery.Ui.Sounds;

/// <summary>Plays sounds by id, and keeps the player's music and effects switches.</summary>
internal sealed class SoundManager : SingletonComponent<SoundManager>, ISaveable
{
    private const float RestartDelay = 0.05f;

    private readonly List<PlayingSound> _playing = [];
    private SoundLibrary _library = new();

    /// <summary>Raised after <see cref="SetSoundTypeOnOff"/> has changed a switch.</summary>
    public event Action? SoundSettingStateChangeEvent;

    public string SaveId => "sound_manager";

    public bool IsMusicOn { get; set; } = true;

    public bool IsSoundEffectsOn { get; set; } = true;

    /// <summary>Plays a sound if there is a manager to play it, so that a view also works on its own.</summary>
    public static void TryPlay(string id, float playDelay = 0) => Find()?.Play(id, loop: false, playDelay);

    public void Play(string id, bool loop = false, float playDelay = 0)
    {
        if (_library.GetSound(id) is not { } sound)
        {
            Log.Warning($"[SoundManager] There is no Sound Info with the given id: {id}");
            return;
        }
        if (!IsOn(sound.Type))
            return;

        var voice = new Voice(sound.Clip) { Loops = loop, Volume = sound.ClipVolume };
        _playing.Add(new PlayingSound(sound, voice));
        voice.Play(playDelay);
    }

    public void Stop(string id) => StopWhere(playing => playing.Sound.Id == id);

    public void Stop(SoundType type) => StopWhere(playing => playing.Sound.Type == type);

    public void SetSoundTypeOnOff(SoundType type, bool isOn)
    {
        if (IsOn(type) == isOn)
            return;

        if (type == SoundType.Music)
            IsMusicOn = isOn;
        else
            IsSoundEffectsOn = isOn;

        if (isOn)
            PlayAtStart(type);
        else
            Stop(type);
        Guard.Raise(SoundSettingStateChangeEvent);
    }

    /// <summary>Mutes or unmutes a loop. A muted loop runs on, so that it comes back where it would have been.</summary>
    public void SetLoopingAudioIsHeard(string id, bool isHeard)
    {
        if (FindLoop(id) is not { } voice)
            return;
        voice.IsMuted = !isHeard;
        if (!voice.IsPlaying)
            voice.Play();
    }

    public void SetSoundVolume(string id, float volume) => FindLoop(id)?.Volume = volume;

    public void PauseMusic(bool isPause)
    {
        foreach (var (sound, voice) in _playing)
            if (voice.Loops && sound.Type == SoundType.Music)
                voice.IsPaused = isPause;
    }

    /// <summary>Restarts, from where it stood, any loop that should be heard and has fallen silent, as after an ad.</summary>
    public void FullAudioReset()
    {
        foreach (var (_, voice) in _playing)
            if (voice is { Loops: true, IsMuted: false, IsPlaying: false })
                voice.Play(RestartDelay);
    }

    public object Save() => new SoundManagerData(IsMusicOn, IsSoundEffectsOn);

    /// <summary>Restores the switches; false when none were saved.</summary>
    public bool LoadSave()
    {
        if (!SaveManager.Instance.LoadData(this, out var saved, SoundManagerData.FromVersion1))
            return false;
        (IsMusicOn, IsSoundEffectsOn) = saved;
        return true;
    }

    public void ReloadSoundsLibrary() => _library = SoundLibrary.Load();

    /// <summary>For development: exports the library to the data folder.</summary>
    public void CreateConfig() => Persistence.Save(_library.ToJson(), "SoundLibrary.json");

    protected override void OnCreate()
    {
        base.OnCreate();
        SaveManager.Instance.Register(this);
        LoadSave();
        ReloadSoundsLibrary();
    }

    protected override void OnUpdate() =>
        _playing.RemoveAll(static playing => playing.Voice is { Loops: false, IsPlaying: false });

    protected override void OnDestroy() => StopWhere(_ => true);

    private bool IsOn(SoundType type) => type == SoundType.Music ? IsMusicOn : IsSoundEffectsOn;

    private Voice? FindLoop(string id) =>
        _playing.Find(playing => playing.Voice.Loops && playing.Sound.Id == id)?.Voice;

    private void PlayAtStart(SoundType type)
    {
        _library.ForEachSound(sound =>
        {
            if (sound.Type == type && sound.PlayAndLoopOnStart)
                Play(sound.Id, loop: true);
        });

        var isInGame = ScreenManager.Find()?.CurrentScreenId == Consts.Screens.Game;
        SetLoopingAudioIsHeard(SoundNameContainer.BackgroundMusicGame, isInGame);
        SetLoopingAudioIsHeard(SoundNameContainer.BackgroundMusic, !isInGame);
    }

    private void StopWhere(Predicate<PlayingSound> matches)
    {
        _playing.FindAll(matches).ForEach(playing => playing.Voice.Stop());
        _playing.RemoveAll(matches);
    }

    /// <summary>A sound that plays, and the voice that plays it.</summary>
    private sealed record PlayingSound(SoundInfo Sound, Voice Voice);
}
