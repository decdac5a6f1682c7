/*
 * Listens to the mixer to check which sounds can be heard as the music and effects switches, the
 * current screen and the buttons change. Start records each voice that begins, then adds the save
 * manager and the sound manager, so a test that needs a certain save writes it beforehand. Heard
 * is worked out afresh from those voices at each assertion.
 */
using System.Reflection;
using Quillery.Saving;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Tests.Ui;

public sealed class SoundManagerTests : UiStage
{
    private readonly List<Voice> _voices = [];

    /// <summary>
    /// A voice is recorded each time it starts, so Distinct keeps one that was started twice from
    /// being listed twice. Stopped and muted voices stay in the list but are filtered out.
    /// </summary>
    private IEnumerable<string> Heard =>
        _voices
            .Distinct()
            .Where(voice => voice is { IsPlaying: true, IsMuted: false })
            .Select(voice => Path.GetFileName(voice.Clip!.Name));

    /// <summary>
    /// Saves without a SaveVersion use snake_case keys. In them "FALSE" is read whatever its case
    /// and a missing effects switch means off, whereas an empty save, or a number in place of the
    /// section, leaves both on.
    /// </summary>
    [Theory]
    [InlineData("{}", true, true)]
    [InlineData("""{"sound_manager": {"isMusicOn": false, "isSoundEffectsOn": true}, "SaveVersion": 2}""", false, true)]
    [InlineData("""{"sound_manager": {"is_music_on": "yes"}}""", true, false)]
    [InlineData("""{"sound_manager": {"is_music_on": "FALSE", "is_sound_effects_on": true}}""", false, true)]
    [InlineData("""{"sound_manager": 7, "SaveVersion": 2}""", true, true)]
    public void The_switches_come_from_the_save(string save, bool music, bool effects)
    {
        Persistence.Save(save, SaveFile.Name);

        var sounds = Start();

        Assert.Equal((music, effects), (sounds.IsMusicOn, sounds.IsSoundEffectsOn));
    }

    [Fact]
    public void Music_switched_on_again_is_the_current_screens_and_comes_back_after_an_ad()
    {
        var (sounds, changes) = (Start(), 0);
        sounds.SoundSettingStateChangeEvent += () => changes++;
        sounds.Play(SoundNameContainer.BackgroundMusic, loop: true);
        Go("game");

        // Music is on already, so this raises no event; only the two real changes below are
        // counted.
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        sounds.SetSoundTypeOnOff(SoundType.Music, false);
        Assert.Empty(Heard);
        sounds.SetSoundTypeOnOff(SoundType.Music, true);
        // The test itself played only BackgroundMusic, so the game track shows that the manager
        // follows the current screen.
        Assert.Equal(["background_music_game"], Heard);
        Assert.Equal(2, changes);

        sounds.PauseMusic(true);
        // Gives the pause time to take effect before silence is checked.
        Game.Seconds(1);
        Assert.Empty(Heard);
        sounds.FullAudioReset();
        Assert.Equal(["background_music_game"], Heard);
    }

    [Fact]
    public void A_button_clicks_while_effects_are_on_even_when_reused()
    {
        var sounds = Start();
        // ClearClicked drops the button's handlers, as happens on reuse; the click sound must not
        // be one of those lost.
        Stage.Root.Add(Kit.GoButton("Go")).ClearClicked();

        Click();
        Assert.Equal(["button_click"], Heard);

        sounds.SetSoundTypeOnOff(SoundType.SoundEffect, false);
        Click();
        Assert.Empty(Heard);
    }

    [Fact]
    public void Every_named_sound_has_a_clip()
    {
        var library = SoundLibrary.Load();
        // Reflection picks up a newly added public sound name without a change here. Letter sounds
        // come from a method, so 1 to 10 are listed by hand.
        var ids = typeof(SoundNameContainer)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(name => (string)name.GetValue(null)!)
            .Concat(Enumerable.Range(1, 10).Select(SoundNameContainer.LetterSelected));

        Assert.All(ids, id => Assert.NotNull(library.GetSound(id)?.Clip));
    }

    private SoundManager Start()
    {
        Mixer.VoiceStarted += _voices.Add;
        // Goes on the stage before the sound manager, whose switches come from the save.
        Stage.Root.Add(new SaveManager { EssentialEntry = null });
        return Stage.Root.Add(new SoundManager());
    }
}
