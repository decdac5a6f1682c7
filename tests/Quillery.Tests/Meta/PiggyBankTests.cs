/*
 * Checks how the piggy bank fills, where its rules come from and how large balances survive a
 * restart. The tests play whole levels in a resumed game and compare the saved coins with the
 * expected sums. Remote rules are put into remote_config.json before the game starts, and unusable
 * ones must fall back to the built-in rules: start at 750, add 25 a level, stop at 1500.
 */
using Quillery.Meta.PiggyBank;
using Quillery.Play.Counters;
using Quillery.Playtest;
using Quillery.Saving;

namespace Quillery.Tests.Meta;

public class PiggyBankTests
{
    [Fact]
    public void The_bank_fills_with_each_level_up_to_its_cap_and_the_button_and_window_follow()
    {
        using var player = GiftPlayers.At(level: 26).Tap("piggy_bank").Wait(1);
        Assert.True(player.Sees("750") && player.Sees("Feeling peckish!"));

        player.Tap("close").PlayLevel().Wait(1).Tap("piggy_bank").Wait(1);
        Assert.True(player.Sees("775") && player.Sees("Well fed!"));
        Assert.Equal(775, player.SavedProgress().PiggyBankData.Coins);

        // Forty more levels would bring 775 to 1775, so the cap of 1500 must hold. The text is
        // then seen twice, once on the button and once in the window.
        for (var level = 0; level < 40; level++)
            GiftPlayers.Service<IPiggyBankService>().LevelComplete();
        Assert.Equal(2, player.Frames(1).Texts.Count(text => text == "1500"));
    }

    /// <summary>
    /// In the third case 90 + 25 would be 115 and is cut to the maximum of 100; its first key also
    /// shows that the case of a letter does not matter. Without a maximum the bank stays at its
    /// starting 90.
    /// </summary>
    [Theory]
    [InlineData("{}", 750, 775)]
    [InlineData("""{ "_piggyBankRemoteData": null }""", 750, 775)]
    [InlineData(
        """{ "_piggyBankRemoteData": { "minimumGoldAmount": 90, "MaximumGoldAmount": 100, "GoldForCompleteLevel": 25 } }""",
        90,
        100
    )]
    [InlineData("""{ "_piggyBankRemoteData": { "MinimumGoldAmount": 90, "GoldForCompleteLevel": 25 } }""", 90, 90)]
    public void The_remote_value_sets_the_rules_also_while_the_bank_is_hidden(string value, int atFirst, int afterLevel)
    {
        // Resumes without the switches that GiftPlayers sets, so the bank fills although the
        // player cannot see it.
        using var player = Player.Resume(
            level: 2,
            setup: new() { Files = { ["remote_config.json"] = $$"""{ "app_piggy_bank_config": {{value}} }""" } }
        );

        Assert.Equal(atFirst, player.SavedProgress().PiggyBankData.Coins);
        Assert.Equal(afterLevel, player.PlayLevel().SavedProgress().PiggyBankData.Coins);
    }

    [Fact]
    public void Remote_amounts_beyond_what_the_game_can_keep_give_the_built_in_rules_and_lose_no_level()
    {
        const string Huge = """
            { "app_piggy_bank_config": { "_piggyBankRemoteData": { "MechanicStartLevel": 1,
              "MinimumGoldAmount": 2147483647, "MaximumGoldAmount": 2147483647, "GoldForCompleteLevel": 2147483647 } } }
            """;
        using var player = GiftPlayers.At(level: 30, remoteConfig: Huge);

        // Adding to an amount of 2147483647 would overflow an int, so three levels are played to
        // prove that progress is still saved.
        player.PlayLevel().PlayLevel().PlayLevel();
        Assert.Single(player.Logged, entry => entry.Message.Contains("default for \"app_piggy_bank_config\""));
        player.Restart();

        Assert.Equal(32, player.Game.LastCompletedLevelNumber);
        Assert.InRange(player.SavedProgress().PiggyBankData.Coins, 750, 1500);
    }

    [Fact]
    public void Balances_at_the_top_saturate_and_are_read_back()
    {
        using var player = Player.Resume(
            level: 5,
            coins: Plausibility.LargestNumber,
            bulbs: Plausibility.LargestNumber
        );

        // As a reward would pay them.
        Coins.Value += 500;
        Hints.Value += 2;
        player.Restart();

        // Adding 500 and 2 must stop at the limit, and the limit itself must still be accepted
        // when the save is loaded.
        Assert.Equal((Plausibility.LargestNumber, Plausibility.LargestNumber), (Coins.Value, Hints.Value));
        Assert.Equal(4, player.Game.LastCompletedLevelNumber);
    }
}
