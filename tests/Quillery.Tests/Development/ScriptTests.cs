/*
 * Checks how the playtest driver treats logged errors, both in text scripts and in direct calls on
 * Player. A script has to name an error to survive it, and naming one that never comes is a
 * failure too. Run joins the lines into one script and feeds it to a ScriptRunner whose output is
 * discarded. The last test logs from several threads at once, because the record is read on the
 * main thread while others may be writing to it.
 */
using Quillery.Playtest;
using Quillery.Playtest.Scripts;
using Quillery.Saving;

namespace Quillery.Tests.Development;

/// <summary>Scripts of the playtest driver, which fail on any error that they do not expect.</summary>
public sealed class ScriptTests
{
    /// <summary>
    /// The text stops where a value should follow, so the whole file is invalid JSON.
    /// </summary>
    private const string CutOffSave = """{ "save_data_grid": { "coins": """;
    /// <summary>
    /// The outer object is valid JSON. Only the string inside it fails when it is parsed in turn,
    /// so the damage is found later than in a broken file.
    /// </summary>
    private const string UnreadablePlacements = """{ "placements_config": "{ broken" }""";

    [Theory]
    [InlineData(SaveFile.Name, CutOffSave, "[SaveManager] Cannot use save.json")]
    [InlineData("remote_config.json", UnreadablePlacements, "[AdsInitializer] Using the shipped placements")]
    public void Damaged_data_logs_one_error_that_a_script_can_expect_and_the_game_plays_on(
        string file,
        string text,
        string error
    )
    {
        using var player = new Player(new() { Files = { [file] = text } });

        Run(player, $"expect error {error}", "wait 2", "solve", "wait 1");

        // Messages are cut to the expected length, so details may follow the known beginning.
        // Comparing whole lists also proves that the error was logged only once.
        Assert.Equal([error], player.Logged.Where(IsError).Select(entry => entry.Message[..error.Length]));
        Assert.Equal(1, player.Game.LastCompletedLevelNumber);
        // The same damage without the expect line must stop the script, with the error's text in
        // the exception.
        using var unexpecting = new Player(new() { Files = { [file] = text } });
        Assert.Contains(error, Assert.Throws<PlaytestException>(() => Run(unexpecting, "wait 1")).Message);
    }

    [Fact]
    public void An_expected_error_that_never_comes_fails_the_script()
    {
        using var player = new Player(new());

        // The expectation is the last line, so the runner has to notice at the end of the script
        // that it is still unmet.
        var failure = Assert.Throws<PlaytestException>(() => Run(player, "wait 1", "expect error \"Cannot use\""));

        Assert.Equal("No error containing \"Cannot use\" was logged.", failure.Message);
    }

    [Fact]
    public void Lines_logged_off_the_main_thread_all_reach_the_record_and_an_error_fails_the_next_step()
    {
        const int Threads = 8;
        const int Lines = 1000;
        using var player = Player.Start();
        // Holds the threads until all eight are ready, so that their writing overlaps as much as
        // possible.
        using var start = new Barrier(Threads);
        static bool FromThread(LogEntry entry) => entry.Message.StartsWith("thread ");

        var logging = Task.WhenAll(
            Enumerable
                .Range(0, Threads)
                .Select(thread =>
                    Task.Run(() =>
                    {
                        start.SignalAndWait();
                        for (var line = 0; line < Lines; line++)
                            Log.Warning($"thread {thread} line {line}");
                    })
                )
        );
        // Reads the record while it is being written. Any count up to 8 * 1000 is right at this
        // stage; what matters is that neither the reading nor the frames fail.
        while (!logging.IsCompleted)
            Assert.InRange(player.Frames(1).Logged.Count(FromThread), 0, Threads * Lines);

        // With the writers finished, all 8000 lines must be there, so none was lost to a clash.
        Assert.Equal(Threads * Lines, player.Logged.Count(FromThread));
        var failing = new Thread(() => Log.Error("Broken on another thread"));
        failing.Start();
        // Joining makes sure that the error is in the log before the next frame looks for one.
        failing.Join();
        Assert.Contains("Broken on another thread", Assert.Throws<PlaytestException>(() => player.Frames(1)).Message);
    }

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private static void Run(Player player, params string[] lines) =>
        new ScriptRunner(player, TextWriter.Null).Run(new StringReader(string.Join('\n', lines)));
}
