/*
 * Plays a clip that rises from 0 to 0.5 in one second, so that the level heard tells the position
 * reached. Some tests render sound through AssertLevelAfter, whose calls add up along one
 * timeline; the others let frames drive the voices or count the memory allocated.
 */
namespace Quillery.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private readonly Voice _voice = new(TestResources.Ramp);

    [Fact]
    public void A_voice_starts_after_its_delay_from_where_it_was_sought_and_ends()
    {
        _voice.Position = 0.5f;
        _voice.Play(delay: 0.2f);

        AssertLevelAfter(0.2f, 0);
        // 0.1 s past the delay the voice is at 0.5 + 0.1 = 0.6 s, where the ramp stands at 0.3.
        AssertLevelAfter(0.1f, 0.3f);
        AssertLevelAfter(0.5f, 0);
        Assert.False(_voice.IsPlaying);
    }

    [Fact]
    public void A_loop_runs_on_while_muted_and_stands_still_while_paused()
    {
        _voice.Loops = true;
        _voice.Play();
        AssertLevelAfter(1.2f, 0.1f);

        _voice.IsMuted = true;
        AssertLevelAfter(0.2f, 0);
        (_voice.IsMuted, _voice.IsPaused) = (false, true);
        AssertLevelAfter(0.3f, 0);
        (_voice.IsPaused, _voice.Volume) = (false, 0.5f);
        // Muted, the loop ran on from 0.2 to 0.4 s, and the pause held it there; now it reaches
        // 0.8 s, where 0.4 at half volume gives 0.2.
        AssertLevelAfter(0.4f, 0.2f);
    }

    [Fact]
    public void Voices_add_up_but_never_past_full_scale()
    {
        _voice.Play();
        for (var i = 0; i < 4; i++)
            new Voice(TestResources.Ramp).Play();

        AssertLevelAfter(0.2f, 0.5f);
        // At 0.9 s five voices of 0.45 would make 2.25, which is cut to 1.
        AssertLevelAfter(0.7f, 1);
    }

    [Fact]
    public void Without_a_device_voices_run_on_the_frames_and_a_missing_sound_is_silence()
    {
        _voice.Play();
        new Voice(AudioClip.Load("no such sound")).Play();

        Host.Seconds(0.5f);
        Assert.Equal(0.5f, _voice.Position, 0.01f);
        Host.Seconds(0.6f);
        Assert.False(_voice.IsPlaying);
        Assert.Single(Resources.Missing);
    }

    [Fact]
    public void A_voice_that_has_ended_hands_its_stretch_of_samples_on_to_the_next()
    {
        var stereo = new float[2 * Mixer.SampleRate / 10];
        void PlayThrough()
        {
            new Voice(TestResources.Ramp).Play();
            for (var i = 0; i < 11; i++)
                Mixer.Render(stereo);
        }

        // Played once unmeasured, so that what later playings reuse is already there. Eleven
        // renders of a tenth of a second outlast the clip, so its voice ends before the next
        // begins.
        PlayThrough();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++)
            PlayThrough();

        // Each playing that read into a stretch of its own would take 32 KB, some 640 KB in all.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 160 * 1024);
    }

    /// <summary>
    /// Rendering moves the voices on by the given time; only the last left and right samples are
    /// compared.
    /// </summary>
    private static void AssertLevelAfter(float seconds, float level)
    {
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        Mixer.Render(stereo);
        AssertNear(level, (stereo[^2], stereo[^1]), within: 0.005f);
    }
}
