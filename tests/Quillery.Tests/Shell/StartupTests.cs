/*
 * Starts the whole game through Player with chosen save, settings and options, and checks how
 * start-up ends: playable in the main scene, or stopped with a failure view. Launch only begins
 * the start, so tests that look into its middle or expect it to fail use that and then move time
 * on themselves. StartWith and Player.Start serve the tests that need a started game. Results are
 * read from the container, from the static state of QuilleryGame and from the files left behind.
 */
using Newtonsoft.Json.Linq;
using Quillery.Infrastructure;
using Quillery.Infrastructure.Loading;
using Quillery.Infrastructure.Remote;
using Quillery.Offline;
using Quillery.Playtest;
using Quillery.Saving;
using Quillery.Saving.Progress;
using Quillery.Shell;
using Quillery.Shell.Startup;

namespace Quillery.Tests.Shell;

public sealed class StartupTests
{
    /// <summary>
    /// The two entries disagree on the level: three levels complete in one, 41 as the last
    /// completed in the other. The piggy coins stand only in the first.
    /// </summary>
    private const string Save = """
        {
          "player_progress": { "CoreLoopData": { "_levelsComplete": 3 }, "PiggyBankData": { "_inPiggyCoins": 770 } },
          "save_data_grid": { "lastCompletedLevelNumber": 41, "installDate": "2026-01-02T03:04:05" },
          "SaveVersion": 2
        }
        """;

    /// <summary>
    /// Resolved at each use, so after a restart it reads the progress of the game now running.
    /// </summary>
    private static ProgressData Progress => QuilleryGame.Container.Resolve<IProgressProvider>().ProgressData;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_start_fills_the_bar_and_reaches_the_main_scene_without_a_pause(bool offline)
    {
        // Half a second in, the bar must have moved without being full, which shows that loading
        // is spread over frames.
        using var player = new Player(new() { Game = new GameOptions { Offline = offline } }).Launch().Wait(0.5f);
        var curtain = player.Find<LoadingCurtain>();
        Assert.InRange(curtain.Fill, 0.01f, 0.99f);
        Assert.False(QuilleryGame.IsPlayable);

        player.WaitUntil(() => QuilleryGame.IsPlayable, seconds: 2);

        Assert.Equal("main", Stage.SceneName);
        Assert.False(curtain.Active);
        var remote = QuilleryGame.Container.Resolve<IRemoteConfigProvider>();
        Assert.True(remote.Get<bool>(new(Consts.RemoteKeys.FeatureFlagWordsChallenge)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Music_starts_only_if_it_is_switched_on(bool isOn)
    {
        // Has no SaveVersion and uses names with underscores, so this also passes through the
        // reading of the older layout.
        var save = new JObject
        {
            ["sound_manager"] = new JObject { ["is_music_on"] = isOn },
            ["save_data_grid"] = new JObject { ["last_completed_level_number"] = 0 },
        };
        using var player = StartWith(save.ToString());

        Assert.Equal(isOn, player.Heard.Exists(clip => clip.Contains("music")));
    }

    [Fact]
    public void The_word_games_entry_has_the_last_word_on_level_and_install_date()
    {
        using var player = StartWith(Save);

        // The level is 41 and not the 3 stored in player_progress, while the coins, which the
        // other entry lacks, stay as they were.
        Assert.Equal(41, Progress.CoreLoopData.LevelsComplete);
        Assert.Equal(new DateTime(2026, 1, 2, 3, 4, 5), Progress.UserData.InstallTime);
        Assert.Equal(770, Progress.PiggyBankData.Coins);
    }

    [Fact]
    public void Closing_the_window_in_any_frame_of_start_up_loses_nothing()
    {
        using var player = new Player(new() { Files = { [SaveFile.Name] = Save } });
        // Each round starts from the files the round before left when it quit after 0 to 19
        // frames, so a loss in any of them carries through to the final check.
        for (var frames = 0; frames < 20; frames++)
            player.Launch().Frames(frames).Quit();

        player.Boot().Restart();

        Assert.Equal((41, 770), (Progress.CoreLoopData.LevelsComplete, Progress.PiggyBankData.Coins));
    }

    /// <summary>
    /// The damage ranges from an empty file and a cut-off one to valid JSON whose entry, inner
    /// record or number has the wrong type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{ "player_progress": { "CoreLoo""")]
    [InlineData("""{ "player_progress": [1], "SaveVersion": 2 }""")]
    [InlineData("""{ "player_progress": { "UserData": null }, "SaveVersion": 2 }""")]
    [InlineData("""{ "save_data_grid": { "lastCompletedLevelNumber": "many" }, "SaveVersion": 2 }""")]
    public void A_damaged_save_starts_the_game_and_is_kept(string save)
    {
        using var player = StartWith(save, "[SaveManager] Cannot use").Wait(1).Quit();

        // The copy must hold the exact text, even though the game has since run and quit with a
        // save of its own.
        Assert.Equal(save, File.ReadAllText(player.PathOf($"{SaveFile.DamagedPrefix}1.json")));
    }

    [Fact]
    public void A_save_that_cannot_be_read_stops_start_up_with_a_message_that_names_it_and_the_log()
    {
        using var player = new Player(new()).ExpectError("could not start");
        // A folder in the save's place exists but cannot be read as a file. That stops the start,
        // unlike a damaged save, which is copied and passed over.
        Directory.CreateDirectory(player.PathOf(SaveFile.Name));

        player.Launch().Wait(3);

        Assert.IsType<SaveUnreadableException>(QuilleryGame.StartupFailure);
        Assert.False(QuilleryGame.IsPlayable);
        Assert.Contains(player.PathOf(SaveFile.Name), player.Texts);
        Assert.Contains(player.PathOf(Log.FileName), player.Texts);
        // The failure view must still respond although the game never became playable.
        player.Tap("quit");
        Assert.True(App.QuitRequested);
    }

    [Fact]
    public void A_failure_in_the_main_scenes_own_steps_is_shown_too()
    {
        using var player = new Player(new()).ExpectError("was not found in the loading tasks").Launch();

        // Finishing this task early takes it off the curtain's list, so the main scene fails when
        // it finishes the same task itself.
        player.Find<LoadingCurtain>().FinishTask(Consts.BootStates.MainInitFinish);
        player.Wait(3);

        Assert.True(player.Sees<StartupFailureView>());
        Assert.False(QuilleryGame.IsPlayable);
    }

    /// <summary>
    /// A switch set in the settings wins over AllFeatures. One that is missing or no boolean falls
    /// back: the piggy bank to AllFeatures, the puzzles to on.
    /// </summary>
    [Theory]
    [InlineData("{}", false, true, false)]
    [InlineData("{}", true, true, true)]
    [InlineData("""{ "EnableDailyPuzzles": false, "EnablePiggyBank": true }""", false, false, true)]
    [InlineData("""{ "EnablePiggyBank": [] }""", false, true, false)]
    public void The_switches_come_from_the_settings(string settings, bool allFeatures, bool puzzles, bool piggyBank)
    {
        using var player = Player.Start(
            new()
            {
                Game = new GameOptions { AllFeatures = allFeatures },
                Files = { ["settings.json"] = settings },
            }
        );

        Assert.Equal(puzzles, LegacyFeaturesManager.EnableDailyPuzzles);
        Assert.Equal(piggyBank, LegacyFeaturesManager.EnablePiggyBank);
        // These two are in none of the settings above, so they follow AllFeatures alone.
        Assert.Equal(allFeatures, LegacyFeaturesManager.EnableDailyGift);
        Assert.Equal(allFeatures, LegacyFeaturesManager.EnableDailyTasks);
    }

    /// <summary>
    /// The expected errors go in with the options because they are logged during the start, before
    /// a test holds the player.
    /// </summary>
    private static Player StartWith(string save, params string[] expectedErrors) =>
        Player.Start(new() { Files = { [SaveFile.Name] = save }, ExpectedErrors = expectedErrors });
}
