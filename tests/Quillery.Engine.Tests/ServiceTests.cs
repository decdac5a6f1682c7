/*
 * Tests what the engine offers beside the scene: resources, assets, preferences, the log and
 * links. Several tests work on real files, writing one, calling the service, then reading back the
 * value or the file. Changed preferences reach the disk with a frame, a pause or a restart, so the
 * tests go through one of these before they look there.
 */
namespace Quillery.Engine.Tests;

public sealed class ServiceTests : EngineTest
{
    private string PreferencesFile => Path.Combine(Host.DataFolder, Preferences.FileName);

    [Fact]
    public void Resources_load_by_path_and_by_folder_and_never_from_outside()
    {
        // The values come in the order a, b, and as b.json has no y, it is left at 0.
        Assert.Equal([(1, 5), (2, 0)], Resources.AllJson<Vec2>("test/points"));
        Assert.Equal([TestResources.Framed], Resources.AllSprites("test"));
        Assert.Null(Resources.Text("test/absent"));
        Assert.Null(Resources.Text("../xunit.runner"));
        Assert.Null(Resources.Text(Path.Combine(Resources.Folder, "test/points/a")));
    }

    [Theory]
    [InlineData("""{ "y": 7 }""", 0, 7)]
    [InlineData("""{ "y": """, 0, 5)]
    [InlineData("[]", 0, 5)]
    [InlineData("""{ "y": 7 }""", DataFiles.MaxBytes, 5)]
    public void The_data_folder_overrides_shipped_values_key_by_key_unless_malformed_or_oversized(
        string overrides,
        int padding,
        float y
    )
    {
        // Trailing spaces keep the JSON valid but push the file past the size limit, so the
        // shipped y of 5 stands. A sound override of y alone leaves x at 1.
        AtomicFile.Write(Path.Combine(Host.DataFolder, "test/points/a.json"), overrides + new string(' ', padding));

        Assert.Equal((1, y), Resources.Overridable("test/points/a").ToObject<Vec2>());
    }

    [Fact]
    public void Assets_arrive_in_the_order_asked_for_and_an_unknown_one_fails()
    {
        Assets.Register("popup", () => new Node(), "ui");
        Assets.RegisterAsset("title", "text", "ui");
        // Not awaited, so the failure stays in the task, to be read from it below.
        var unknown = Assets.Load("unknown");

        Host.Finish(Task.WhenAll(Load("title"), Load("test/framed"), Load("popup")));

        AssertNoted("String Sprite Template");
        Assert.IsType<KeyNotFoundException>(unknown.Exception?.InnerException);
        // "title" carries the same label but is a string, so asking for templates leaves it out.
        Assert.Equal(["popup"], Assets.Labelled<Template>("ui"));

        // Notes the type only once the load is complete, so the notes give the order of arrival.
        async Task Load(string address) => Record((await Assets.Load(address)).GetType().Name);
    }

    [Theory]
    [InlineData("""{ "level": """)]
    [InlineData("[]")]
    [InlineData("""{ "level": "5", "unknown": "PADDING" }""")]
    public void Preferences_reach_the_disk_with_the_frame_or_the_pause_and_a_damaged_file_is_kept_aside(string damaged)
    {
        // Only the third case holds this word: it becomes well-formed but too long, so its level
        // of 5 is not taken and the fallback of 1 is returned.
        damaged = damaged.Replace("PADDING", new string('x', DataFiles.MaxBytes));
        File.WriteAllText(PreferencesFile, damaged);
        Assert.Equal(1, Preferences.GetInt("level", 1));
        Assert.Equal(damaged, File.ReadAllText(DataFiles.DamagedPath(PreferencesFile, 1)));

        Preferences.SetInt("level", 7);
        Host.Frames();
        Assert.Contains("7", File.ReadAllText(PreferencesFile));

        // Set from within the pause's own event, so the file holds the name only if writing comes
        // after the handlers.
        App.PauseChanged += _ => Preferences.SetString("name", "Ян");
        App.SetPaused(true);
        Assert.Contains("Ян", File.ReadAllText(PreferencesFile));

        Preferences.Delete("level");
        Host.Restart();
        Assert.Equal((false, "Ян"), (Preferences.Has("level"), Preferences.GetString("name")));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_preferences_and_is_tried_again_on_quitting()
    {
        Preferences.SetInt("level", 7);
        Host.Frames();
        // A folder in the place of the temporary file makes the write fail. The 8 stays in memory
        // meanwhile, and three frames bring a single error.
        var obstacle = Directory.CreateDirectory(PreferencesFile + ".tmp");

        Preferences.SetInt("level", 8);
        Host.Frames(3);
        Assert.Contains("7", File.ReadAllText(PreferencesFile));
        Assert.Single(Host.Errors);
        Host.Logged.Clear();

        obstacle.Delete();
        Host.Restart();
        Assert.Equal(8, Preferences.GetInt("level"));
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_its_latest_lines_whole()
    {
        // The letter takes two bytes in UTF-8, so 300 lines come to about 3 MB against a limit of
        // 1 MB, and a cut in the wrong place would leave a partial line.
        for (var i = 0; i < 300; i++)
            Log.Info($"{new string('я', 5000)} {i}");

        var lines = File.ReadAllLines(Log.FilePath);
        Assert.InRange(new FileInfo(Log.FilePath).Length, 1, 1 << 20);
        Assert.All(lines, line => Assert.StartsWith("2026-12-26", line));
        Assert.EndsWith(" 299", lines[^1]);
    }

    [Fact]
    public void Lines_logged_from_many_threads_at_once_all_arrive_whole()
    {
        const int Threads = 8;
        const int Lines = 500;
        Host.Restart();
        using var start = new Barrier(Threads);

        Parallel.For(
            0,
            Threads,
            new ParallelOptions { MaxDegreeOfParallelism = Threads },
            thread =>
            {
                // Holds the threads back until all eight have arrived, so that their logging
                // overlaps.
                start.SignalAndWait();
                for (var line = 0; line < Lines; line++)
                    Log.Warning($"thread {thread} line {line} {new string('x', 200)}");
            }
        );

        string[] expected =
        [
            .. from thread in Enumerable.Range(0, Threads)
            from line in Enumerable.Range(0, Lines)
            select $"thread {thread} line {line} {new string('x', 200)}",
        ];
        var delivered = Host.Logged.Select(entry => entry.Message).Where(message => message.StartsWith("thread "));
        // Both sides are sorted, since threads may interleave in any order; a lost, doubled or
        // torn line would still show.
        Assert.Equal(expected.Order(), delivered.Order());
        var written = File.ReadAllLines(Log.FilePath)
            .Where(line => line.Contains("thread "))
            .Select(line => line[(line.IndexOf("WARNING ") + 8)..]);
        Assert.Equal(expected.Order(), written.Order());
    }

    [Fact]
    public void Only_web_and_mail_links_are_opened()
    {
        // The opener is part of the settings given at the start, so the app is stopped and started
        // again with one that only notes the scheme.
        var settings = App.Settings with { OpenLink = link => Record(link.Scheme) };
        App.Stop();
        App.Start(settings);

        foreach (
            var link in new[] { "https://example.com", "file:///bin/sh", "/bin/sh", "calc", "mailto:a@example.com" }
        )
            App.OpenLink(link);

        AssertNoted("https mailto");
    }
}
