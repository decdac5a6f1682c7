/*
 * Checks how the player's record is created, saved, loaded and repaired. Some tests give the raw
 * text of a save through StartWith; others build a GameControllerData and pass it to Player.Resume
 * as the "save_data_grid" entry. Each then reads player.Saved for what was written, or the open
 * board for what the game made of it. Restart loads the record again from what was saved, which
 * separates values that were really stored from those only held in memory. Tests of damaged or
 * outdated progress also solve the level, to show that it can still be finished.
 */
using Newtonsoft.Json.Linq;
using Quillery.Levels;
using Quillery.Play.Counters;
using Quillery.Playtest;
using Quillery.Tests.Offline;
using static Quillery.Play.GameController;

namespace Quillery.Tests.Play;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// Starts the game on a save file given as text, for layouts and values that the current
    /// classes would not write. The language is the system's, not the saved one; the errors are
    /// those the load is expected to log.
    /// </summary>
    private static Player StartWith(string save, string language = "en", params string[] expectedErrors) =>
        Player.Start(
            new()
            {
                Language = language,
                Files = { ["save.json"] = save },
                ExpectedErrors = expectedErrors,
            }
        );

    [Fact]
    public void A_new_player_gets_a_purse_and_the_first_level_and_then_comes_back_to_the_main_screen()
    {
        using var player = Player.Start();

        var saved = player.Saved;
        Assert.Equal((200, 2, 1, 1), (saved.Coins, saved.BulbHints, saved.RocketHints, saved.TargetHints));
        Assert.Equal((player.Setup.Now.DateTime.Date, App.Version), (saved.InstallDate.Date, saved.InitAppVersion));
        Assert.Equal("game", player.ScreenId);
        // Names and order of the saved keys are both compared, so renaming, adding or moving a
        // saved property fails here. Such a change affects how existing saves are read.
        Assert.Equal(
            "gamePoints intelligencePoints coins lastCompletedLevelNumber bulbHints rocketHints targetHints "
                + "wheelSpinCoins language rateUs levelSaveDatas installDate lastRegisteredRetentionDay "
                + "startAdImpressionDate lastRegisteredAdImpressionDay initAppVersion",
            string.Join(' ', player.SavedEntry<JObject>("save_data_grid").Properties().Select(key => key.Name))
        );

        Assert.Equal("main", player.Restart().ScreenId);
        // Checked after the restart: the second start must not be logged as a first one.
        Assert.Single(Journal.Names(), "first_app_start");
    }

    [Fact]
    public void A_level_started_afresh_is_on_the_disk_within_a_few_frames_and_once_again_after_a_restart()
    {
        using var player = Player.Resume(level: 5);
        // The count is compared with its earlier value because the prepared record may already
        // hold progress.
        var before = player.Saved.LevelSaveDatas.Count;

        player.Tap("play").Frames(3);

        // Three frames after the tap the new level must already be saved, without waiting for a
        // word to be found.
        Assert.Equal(before + 1, player.Saved.LevelSaveDatas.Count);
        Assert.Equal(before + 1, player.Restart().Saved.LevelSaveDatas.Count);
    }

    [Fact]
    public void Every_counter_is_saved_as_it_changes_and_only_coins_stop_at_zero()
    {
        using var player = Player.Resume(level: 5);

        // Each value is read back from the save straight after it is set. Coins turn -5 into 0,
        // while the rockets keep -4.
        Coins.Value = -5;
        Assert.Equal(0, player.Saved.Coins);
        Hints.Value = 3;
        Assert.Equal(3, player.Saved.BulbHints);
        Rockets.Value = -4;
        Assert.Equal(-4, player.Saved.RocketHints);
        Targets.Value = 5;
        Assert.Equal(5, player.Saved.TargetHints);
        IntelligencePoints.Value = 6;
        Assert.Equal(6, player.Saved.IntelligencePoints);
        WheelSpinCoins.Value = 7;
        Assert.Equal(7, player.Saved.WheelSpinCoins);

        // The load reports the negative count but does not correct it, so -4 is still there
        // afterwards.
        player.ExpectError("rocketHints cannot be -4").Restart();
        int[] loaded =
        [
            Coins.Value,
            Hints.Value,
            Rockets.Value,
            Targets.Value,
            IntelligencePoints.Value,
            WheelSpinCoins.Value,
        ];
        // Read through the counters after the restart, so this covers loading, where the checks
        // above covered saving.
        Assert.Equal([0, 3, -4, 5, 6, 7], loaded);
    }

    /// <summary>
    /// With no level completed the system language wins: "fr" gives FR, and "it", which is not
    /// offered, falls back to EN. With one completed the saved 5 gives DE over the system's "fr",
    /// but 99 is no language, so the system's "ru" is used.
    /// </summary>
    [Theory]
    [InlineData(0, "fr", Lang.FR)]
    [InlineData(0, "it", Lang.EN)]
    [InlineData(1, "fr", Lang.DE)]
    [InlineData(1, "ru", Lang.RU, 99)]
    internal void The_saved_language_counts_once_a_level_is_completed(
        int completed,
        string system,
        Lang expected,
        int saved = 5
    )
    {
        // The nulls belong to the test: a save with no start version and no level list must load
        // as well.
        using var player = StartWith(
            $$"""{ "save_data_grid": { "lastCompletedLevelNumber": {{completed}}, "language": {{saved}}, "initAppVersion": null, "levelSaveDatas": null }, "SaveVersion": 2 }""",
            system,
            $"language cannot be {saved}"
        );

        // The record, the level packs and the texts each hold the language, and all three must
        // agree.
        Assert.Equal(
            (expected, expected, expected.Code()),
            (player.Saved.Language, player.Game.PackManager.Language, Localization.Language)
        );
        // The null version in the save is replaced by this fixed one, not by the running version
        // that a new player gets.
        Assert.Equal("1.28.0", player.Saved.InitAppVersion);
    }

    [Fact]
    public void A_change_of_language_in_mid_level_leads_to_the_main_screen_and_that_languages_level()
    {
        // A word is found first, so that there is English progress that must not show up on the
        // Russian board.
        using var player = Player.Resume(level: 5, coins: 77).OpenLevel().Enter("dog");

        player.Tap("settings").Wait(1).Tap("language").Wait(1).Tap("Русский").Tap("confirm");

        Assert.Equal(("main", null), (player.Wait(1).ScreenId, player.PopupId));
        // Coins are kept across the change.
        Assert.Equal((Lang.RU, 77, 1), (player.Saved.Language, player.Saved.Coins, player.Saved.LevelSaveDatas.Count));
        Assert.Equal(0, player.OpenLevel().Board.RevealedLetters);
        // The letter ё lies outside the range а-я and has to be named on its own.
        Assert.All(player.Board.Words, word => Assert.Matches("^[а-яё]+$", word));
        Assert.True(player.Sees("Уровень: 5"));
        // The level number carries over too: the player goes on with level 5 of the new language.
        Assert.Equal(5, player.Solve().Saved.LastCompletedLevelNumber);
    }

    [Fact]
    public void A_save_of_the_first_layout_is_carried_over_with_its_level_in_progress()
    {
        // The flag on "old" has no letter in the grid: such saves were left by a quit during a bulb's flight.
        using var player = StartWith(
            """
            { "save_data_grid": {
                "coins": 340, "last_completed_level_number": 4, "bulb_hints": 7, "rocket_hints": 8, "target_hints": 9, "rate_us": true,
                "levels": [{ "id": "5", "data": {
                  "found_words": ["dog"],
                  "hint_indices": [
                    { "key": "dog", "value": [false, false, false] },
                    { "key": "old", "value": [false, false, true] },
                    { "key": "gold", "value": [false, false, false, false] }],
                  "character_grid": [[32, 32, 32, 100], [0, 32, 0, 111], [0, 32, 0, 103]] } }] } }
            """
        );

        // The old layout has snake_case names and lists hints as key and value pairs. All these
        // values must arrive under the current names.
        var saved = player.Saved;
        Assert.Equal(
            (340, 7, 8, 9, true),
            (saved.Coins, saved.BulbHints, saved.RocketHints, saved.TargetHints, saved.RateUs)
        );
        // Only "dog" counts as found. "old" stays open in spite of its flag, because a flag
        // without a letter in the grid reveals nothing.
        Assert.Equal(["old", "gold"], player.OpenLevel().Board.WordsLeft);
        Assert.Equal(5, player.Solve().Saved.LastCompletedLevelNumber);
    }

    [Fact]
    public void A_level_in_progress_whose_board_was_dealt_anew_starts_afresh_with_the_purse_and_hints_kept()
    {
        // Russian level 30 as it shipped before the board list took verbs and adjectives, with two words found.
        const string OldBoard = """
            {"id":30,"type":0,"letters":"утикс","rowCount":5,"colCount":5,"words":[
              {"word":"сутки","rowIndex":0,"colIndex":1,"vertical":true},{"word":"скит","rowIndex":0,"colIndex":1},
              {"word":"иск","rowIndex":0,"colIndex":3,"vertical":true},{"word":"стук","rowIndex":2,"colIndex":0},
              {"word":"кит","rowIndex":4,"colIndex":0}]}
            """;
        // Building the progress from the old board ties it to that board, while the number makes
        // it look like progress on today's level 30.
        var progress = new LevelSaveData(new LevelData(_ => OldBoard) { GameLevelNumber = 30 });
        progress.FoundWords.AddRange(["скит", "кит"]);
        var record = new GameControllerData
        {
            LastCompletedLevelNumber = 29,
            Coins = 340,
            BulbHints = 7,
            RocketHints = 8,
            TargetHints = 9,
            Language = Lang.RU,
            LevelSaveDatas = { ["30"] = progress },
        };
        // The key "30" is the level that follows the 29 completed, so opening the next level meets
        // this progress.
        using var player = Player.Resume(
            level: 30,
            setup: new() { Language = "ru" },
            entries: new() { ["save_data_grid"] = record }
        );

        var board = player.OpenLevel().Board;

        Assert.Empty(board.FoundWords);
        // "сутки" was on the old board and is not on the new one, so its absence shows that the
        // current board was loaded.
        Assert.DoesNotContain("сутки", board.WordsLeft);
        var saved = player.Saved;
        // Only the level's progress is given up; what the player owns is untouched.
        Assert.Equal((340, 7, 8, 9), (saved.Coins, saved.BulbHints, saved.RocketHints, saved.TargetHints));
        Assert.Equal(30, player.Solve().Saved.LastCompletedLevelNumber);
    }

    /// <summary>
    /// A missing list and an empty one must both give way to the grid, whose last column already
    /// spells "dog".
    /// </summary>
    [Theory]
    [InlineData("null")]
    [InlineData("[]")]
    public void A_word_that_the_board_holds_counts_as_found_whatever_the_list_of_found_words_says(string found)
    {
        // Level 5 with "dog" on the board; the word list, which a damaged save can lose, says otherwise.
        var progress = JObject
            .Parse(
                $$"""
                { "foundWords": {{found}},
                  "hintIndicesUsed": { "dog": [false, false, false], "old": [false, false, false],
                                       "gold": [false, false, false, false] },
                  "characterGrid": [[" ", " ", " ", "d"], ["\u0000", " ", "\u0000", "o"], ["\u0000", " ", "\u0000", "g"]] }
                """
            )
            .ToObject<LevelSaveData>()!;
        var record = new GameControllerData { LastCompletedLevelNumber = 4, LevelSaveDatas = { ["5"] = progress } };
        using var player = Player.Resume(level: 5, entries: new() { ["save_data_grid"] = record });

        // "dog" is gone from the words left although no list names it, so found words are worked
        // out from the letters on the board.
        Assert.Equal(["old", "gold"], player.OpenLevel().Board.WordsLeft);
        Assert.Equal(5, player.Solve().Saved.LastCompletedLevelNumber);
    }

    [Theory]
    [InlineData("another level")]
    [InlineData("")]
    public void Progress_that_does_not_fit_the_level_is_dropped(string uniqueId)
    {
        // The property names of the anonymous object become the JSON keys. The found word would
        // show on the board if this progress were accepted.
        var progress = JObject.FromObject(new { uniqueId, foundWords = new[] { "dog" } }).ToObject<LevelSaveData>()!;
        var record = new GameControllerData { LastCompletedLevelNumber = 4, LevelSaveDatas = { ["5"] = progress } };
        using var player = Player.Resume(level: 5, entries: new() { ["save_data_grid"] = record });
        // Attached after the player is ready and before the level opens, so it notes just the
        // steps of the opening.
        var steps = new StepLog(player);

        Assert.Empty(player.OpenLevel().Board.FoundWords);
        // The order counts: the board is reset and the level started as a fresh one before play
        // begins and the cells are made.
        Assert.Equal(["setup", "reset", "fresh", "begin", "cells"], steps.Take());
    }
}
