/*
 * Plays whole levels through the Player driver to check the coins that lie on the letters of one
 * word, spin coins on level 11 and golden coins on level 12. Swiping or entering the word saves
 * the new balance at once, while the coins fly to a counter that catches up later. Tests therefore
 * compare player.Saved with what is on screen at chosen moments. Restart stands for quitting and
 * coming back, so what holds after it was read from the save.
 */
using Newtonsoft.Json.Linq;
using Quillery.Levels;
using Quillery.Mechanics.CoinWords;
using Quillery.Mechanics.GoldenCoins;
using Quillery.Mechanics.SpinCoins;
using Quillery.Playtest;

namespace Quillery.Tests.Mechanics;

public sealed class BoardCoinsTests
{
    private const string SpinCoin = SpinCoinsBoardMechanic.ItemId;
    private const string GoldenCoin = GoldenCoinsBoardMechanic.ItemId;
    private const string Introduction = "spin_coin_mechanic_tutorial";
    private const int SpinCoinLevel = 11;
    private const int GoldenCoinLevel = 12;
    /// <summary>
    /// Start of the error that a saved board which does not fit is expected to log.
    /// </summary>
    private const string CannotUse = "[SaveManager] Cannot use";

    [Fact]
    public void Spin_coins_are_introduced_once_on_the_level_after_the_tenth()
    {
        using var player = Player.Resume(level: 10).OpenLevel();
        Assert.Empty(player.CellsWith(SpinCoin));

        // Finishing level 10 leads to level 11, where the popup appears. After the restart the
        // popup stays away, yet the coins lie on the same word, so both facts were saved.
        player.PlayLevel().OpenLevel();
        Assert.Equal(Introduction, player.PopupId);
        var word = player.Tap("close").WordWith(SpinCoin);

        player.Restart().OpenLevel();
        Assert.Equal((null, word), (player.PopupId, player.WordWith(SpinCoin)));
    }

    [Fact]
    public void Spin_coins_are_saved_at_once_and_counted_as_they_reach_a_widget_that_then_leaves()
    {
        using var player = Player.Resume(SpinCoinLevel, spinCoins: 28).OpenLevel();
        var word = player.WordWith(SpinCoin);
        Assert.False(player.Sees("spin coins"));

        // The wait ends in mid-flight: the save already has the full sum, while the widget still
        // shows 28 and coins are on screen. One more second lets them land, with one sound for
        // each letter of the word.
        player.Swipe(word).Wait(0.8f);
        Assert.Equal(28 + word.Length, player.Saved.WheelSpinCoins);
        Assert.True(player.Sees<CoinItem>() && player.Sees("28"));

        player.Wait(1);
        Assert.True(!player.Sees<CoinItem>() && player.Sees($"{28 + word.Length}") && player.Sees("3"));
        Assert.Equal(word.Length, player.Heard.Count(sound => sound == "spin_coin_reach_widget"));
        Assert.False(player.Wait(4.5f).Sees("spin coins"));
    }

    [Fact]
    public void Golden_coins_are_saved_at_once_and_counted_as_they_reach_the_counter()
    {
        using var player = Player.Resume(GoldenCoinLevel, coins: 200).OpenLevel();
        var word = player.WordWith(GoldenCoin);
        Assert.Empty(player.CellsWith(SpinCoin));

        // For a three-letter word 203 is saved after half a second while the counter still shows
        // 200.
        player.Swipe(word).Wait(0.5f);
        Assert.Equal(200 + word.Length, player.Saved.Coins);
        Assert.True(player.Sees("200"));
        Assert.True(player.Wait(1.5f).Sees($"{200 + word.Length}"));
    }

    [Theory]
    [InlineData(SpinCoinLevel, SpinCoin)]
    [InlineData(GoldenCoinLevel, GoldenCoin)]
    public void After_a_restart_only_the_coins_not_yet_taken_are_back_and_each_pays_once(int level, string coin)
    {
        using var player = Player.Resume(level, coins: 0).OpenLevel();
        var word = player.WordWith(coin);
        var cells = player.Board.CellsOf(word);
        // Entering a crossing word first opens one cell of the coin word and takes its coin. With
        // three letters, two coins are left.
        player.Enter(
            player.Board.Words.First(other => other != word && player.Board.CellsOf(other).Any(cells.Contains))
        );
        var left = Places();
        Assert.Equal(word.Length - 1, left.Count);

        player.Restart().OpenLevel();
        Assert.Equal(left, Places());

        player.Enter(word).Wait(1);
        // Starting from no coins, the two balances together must equal the word's length: one coin
        // from the crossing word and the rest from the word itself. A coin paid twice would raise
        // the sum.
        Assert.Equal(word.Length, player.Saved.Coins + player.Saved.WheelSpinCoins);
        Assert.Empty(player.Restart().OpenLevel().CellsWith(coin));

        // Cells are compared by name, so that places found before the restart can be matched with
        // those found after it.
        List<string> Places() => [.. player.CellsWith(coin).Select(cell => cell.Name)];
    }

    [Fact]
    public void Spin_coins_on_the_last_word_still_arrive_and_a_replay_has_none()
    {
        using var player = Player.Resume(SpinCoinLevel).OpenLevel();
        var word = player.WordWith(SpinCoin);

        // The other words go first, so Solve is left with the coin word and the level ends while
        // its coins have yet to land. The sounds show that they still arrive.
        player.Enter(player.Board.Words.Except([word])).Solve().ReturnToMain();
        Assert.Equal(word.Length, player.Heard.Count(sound => sound == "spin_coin_reach_widget"));
        Assert.Empty(Stage.Root.FindAll<CoinItem>());
        Assert.Empty(player.SavedEntry<JObject>(Player.MechanicsEntry)["UnfinishedLevels"]!);

        // Level 11 is complete by now, so starting it again is a replay.
        player.Game.StartLevel(SpinCoinLevel, LevelMode.Default);
        Assert.Empty(player.CellsWith(SpinCoin));
    }

    [Theory]
    [InlineData(SpinCoinLevel, SpinCoin)]
    [InlineData(GoldenCoinLevel, GoldenCoin)]
    public void A_level_begun_in_another_language_gets_its_coins_afresh(int level, string coin)
    {
        using var player = Player.Resume(level).OpenLevel();

        player.Game.ChangeLanguage(Lang.RU);
        player.Wait(1).OpenLevel();

        // The range а-я does not contain ё, which has to be named separately.
        Assert.Matches("^[а-яё]+$", player.WordWith(coin));
    }

    /// <summary>
    /// The first two boards fail on their words: ox has as many coins as letters, so the word
    /// itself is what does not fit, while set has one coin for three letters. The others lack the
    /// word table, the board, a known mechanic or the whole object.
    /// </summary>
    [Theory]
    [InlineData("""{ "golden_coins_spawner": { "populatedWords": { "ox": [{}, {}] } } }""")]
    [InlineData("""{ "golden_coins_spawner": { "populatedWords": { "set": [{}] } } }""")]
    [InlineData("""{ "golden_coins_spawner": {} }""")]
    [InlineData("""{ "golden_coins_spawner": null }""")]
    [InlineData("""{ "retired_spawner": {} }""")]
    [InlineData("null")]
    public void A_saved_board_that_does_not_fit_the_level_is_replaced(string mechanics)
    {
        var entry = new { UnfinishedLevels = new[] { new { LevelNumber = 12, Mechanics = JToken.Parse(mechanics) } } };

        using var player = Player
            .Resume(
                GoldenCoinLevel,
                setup: new() { ExpectedErrors = [CannotUse] },
                entries: new() { [Player.MechanicsEntry] = entry }
            )
            .OpenLevel();

        Assert.Equal("set", player.WordWith(GoldenCoin));
    }

    /// <summary>
    /// No state means the mechanic is still to be introduced, and a state without isUnlocked keeps
    /// it locked. Once unlocked it compares levels: last activated on 10 it may act on 11, but last
    /// activated on 11 it has had its turn, and no saved board brings the coins back.
    /// </summary>
    [Theory]
    [InlineData("[]", Introduction, true)]
    [InlineData("""[{ "id": "spin_coins_spawner" }]""", null, false)]
    [InlineData("""[{ "id": "spin_coins_spawner", "isUnlocked": true, "lastActivatedLevelIndex": 10 }]""", null, true)]
    [InlineData("""[{ "id": "spin_coins_spawner", "isUnlocked": true, "lastActivatedLevelIndex": 11 }]""", null, false)]
    public void The_saved_state_decides_whether_a_level_has_spin_coins(string states, string? popup, bool hasCoins)
    {
        var entry = new { States = new { mechanics = JToken.Parse(states) } };

        using var player = Player.Resume(SpinCoinLevel, entries: new() { [Player.MechanicsEntry] = entry }).OpenLevel();

        Assert.Equal((popup, hasCoins), (player.PopupId, player.CellsWith(SpinCoin).Count > 0));
    }

    [Fact]
    public void A_resumed_level_is_one_unique_activation_and_its_completion_is_dated_in_local_time()
    {
        // Half past eleven at night, five hours behind UTC, is already the next day in UTC, so a
        // completion stored in UTC would show another date.
        var setup = new PlayerSetup { Now = new(2026, 12, 26, 23, 30, 0, TimeSpan.FromHours(-5)) };
        using var player = Player.Resume(SpinCoinLevel, setup: setup).OpenLevel().Restart().PlayLevel().Restart();

        var state = player.SavedEntry<JObject>(Player.MechanicsEntry)["States"]!["mechanics"]![0]!;
        Assert.Equal(
            [1, 2, 11],
            [Count("uniqueActivations"), Count("totalActivations"), Count("lastActivatedLevelIndex")]
        );
        // The raw text is matched because Json.NET by default turns such strings into dates, which
        // would lose the written offset.
        Assert.Matches(@"2026-12-26T23:30:[\d.]+-05:00", File.ReadAllText(player.PathOf("save.json")));

        int Count(string key) => state.Value<int>(key);
    }
}
