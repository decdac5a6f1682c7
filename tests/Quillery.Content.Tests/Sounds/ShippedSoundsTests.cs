/*
 * Reads the baked WAV clips and the sound library that lists them, and measures what a listener
 * would notice: loudness, clicks, gaps and pitch. The library's type number splits the clips into
 * effects (0) and music (1), and each clip is decoded into a stereo wave of floats before it is
 * measured.
 */
using System.Runtime.InteropServices;
using Newtonsoft.Json.Linq;
using Quillery.Content.Sounds;

namespace Quillery.Content.Tests.Sounds;

/// <summary>Measures the clips that the build baked.</summary>
public sealed class ShippedSoundsTests
{
    /// <summary>
    /// The samples are read from this fixed offset, so a clip with a longer header would have
    /// header bytes read as sound.
    /// </summary>
    private const int HeaderBytes = 44;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "resources");
    private static readonly JToken[] Library =
    [
        .. JObject.Parse(File.ReadAllText(Path.Combine(Folder, "NewSoundLibrary.json")))["soundInfoConfigs"]!,
    ];

    private static IEnumerable<string> Effects => Clips(Library.Where(entry => (int)entry["type"]! == 0));

    [Fact]
    public void The_library_lists_every_clip_once_and_only_the_music_starts_by_itself()
    {
        var baked = Directory.GetFiles(Path.Combine(Folder, "UsedSounds")).Select(Path.GetFileNameWithoutExtension);
        string[] music = ["background_music", "background_music_game"];

        // Both sides are sorted but not made distinct, so a missing, extra or doubled clip fails.
        Assert.Equal(baked.Order(), Clips(Library).Order());
        Assert.Distinct(Library.Select(entry => (string)entry["id"]!));
        Assert.Equal(music, Clips(Library.Where(entry => (int)entry["type"]! == 1)));
        Assert.Equal(music, Clips(Library.Where(entry => (bool)entry["playAndLoopOnStart"]!)));
    }

    [Fact]
    public void Effects_are_evenly_loud_leave_headroom_and_start_and_end_in_silence() =>
        Assert.All(
            Effects,
            clip =>
            {
                var wave = Load(clip);
                Assert.InRange(wave.Loudness(), -26.5, -16.5);
                Assert.InRange(wave.Peak(), 0.1, 0.51);
                Assert.All(wave.Channels, channel => Assert.True(Math.Abs(channel[0]) + Math.Abs(channel[^1]) < 0.001));
            }
        );

    [Theory]
    [InlineData("background_music")]
    [InlineData("background_music_game")]
    public void Music_lasts_a_minute_sits_under_the_effects_and_joins_without_a_click_or_a_gap(string clip)
    {
        var music = Load(clip);

        Assert.True(music.Length >= Wave.Frames(60));
        // The upper limit is the loudness of the quietest effect, so changing an effect can fail
        // this test.
        Assert.InRange(music.Loudness(), -32, Effects.Min(effect => Load(effect).Loudness()));
        foreach (var channel in music.Channels)
        {
            // A click is a sudden change of slope, sharper than any in the music just before it.
            float[] join = [.. channel[^2000..], .. channel[..2]];
            // The second difference is 0 on a straight line and large at a jump: 0.1, 0.1, 0.3
            // gives 0.2. The 2002 samples give 2000 bends, and only the last two reach across the
            // join.
            var bends = join.Skip(2).Select((next, i) => Math.Abs(next - 2 * join[i + 1] + join[i])).ToArray();
            Assert.InRange(bends[^2..].Max(), 0, 2 * bends[..^2].Max());
            Assert.True(join.Max() > 0.005, "The music has died away before it starts again.");
        }
    }

    [Fact]
    public void The_letter_notes_climb_a_pentatonic_scale()
    {
        // Counts the upward zero crossings in a quarter of a second and multiplies by 4 to get
        // hertz: 98 crossings are 392 Hz, two semitones below A4.
        var semitonesAboveA4 = Enumerable
            .Range(1, 8)
            .Select(letter => Load($"letter_selected_{letter}").Left[Wave.Frames(0.1)..Wave.Frames(0.35)])
            .Select(quarterSecond => 4 * quarterSecond.Zip(quarterSecond[1..]).Count(s => s is (< 0, >= 0)))
            .Select(hertz => (int)Math.Round(12 * Math.Log2(hertz / 440.0)));

        Assert.Equal([-2, 0, 3, 5, 7, 10, 12, 15], semitonesAboveA4);
    }

    private static IEnumerable<string> Clips(IEnumerable<JToken> entries) =>
        entries.Select(entry => (string)entry["audioClipName"]!);

    private static Wave Load(string clip)
    {
        var bytes = File.ReadAllBytes(Path.Combine(Folder, "UsedSounds", $"{clip}.wav"));
        // The samples are 16-bit and interleaved, left before right. Dividing by 32768 puts them
        // between -1 and 1, so 16384 becomes 0.5.
        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes));
        var wave = new Wave(new float[samples.Length / 2], new float[samples.Length / 2]);
        for (var i = 0; i < wave.Length; i++)
            (wave.Left[i], wave.Right[i]) = (samples[2 * i] / 32768f, samples[2 * i + 1] / 32768f);
        return wave;
    }
}
