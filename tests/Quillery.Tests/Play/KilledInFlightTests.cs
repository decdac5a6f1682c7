/*
 * Crashes the game straight after a swipe or a tap, with no wait for the letters to land, then
 * restarts it and compares the reloaded board and save with what the move should have earned.
 * Nothing that depends on an animation finishing can pass these tests.
 */
using Quillery.Mechanics.GoldenCoins;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

/// <summary>What the player did counts from the moment that the game takes it, however soon the game is killed.</summary>
public sealed class KilledInFlightTests
{
    [Fact]
    public void A_board_word_killed_in_flight_is_found_after_a_restart_with_its_golden_coins()
    {
        using var player = Player.Resume(level: 22, coins: 100).OpenLevel();
        var word = player.WordWith(GoldenCoinsBoardMechanic.ItemId);

        player.Swipe(word).Crash().Restart().OpenLevel();

        Assert.Equal([word], player.Board.FoundWords);
        // The word pays one coin per letter, and its cells must have lost their golden coins.
        Assert.Equal(100 + word.Length, player.Saved.Coins);
        Assert.DoesNotContain(player.CellsWith(GoldenCoinsBoardMechanic.ItemId), player.Board.CellsOf(word).Contains);
    }

    [Fact]
    public void An_extra_word_killed_at_once_is_kept()
    {
        using var player = Player.Resume(level: 22).OpenLevel();
        var extra = player.Board.ExtraWordsLeft()[0];

        player.Swipe(extra).Crash().Restart().OpenLevel();

        Assert.Equal([extra], player.Board.FoundWords);
    }

    [Theory]
    [InlineData("bulb")]
    [InlineData("rocket")]
    [InlineData("target")]
    public void A_hint_killed_in_flight_is_paid_and_placed_together(string hint)
    {
        using var player = Player.Resume(level: 36, coins: 500, bulbs: 0, rockets: 0, targets: 0).OpenLevel();

        player.Tap(hint);
        // The target needs a cell before anything is launched; the other hints start with the
        // first tap.
        if (hint == "target")
            player.Tap(player.Board.BlankCells[0]);
        player.Crash().Restart().OpenLevel();

        // Both halves are checked because either could be lost alone: a price without letters, or
        // letters without a price.
        Assert.True(player.Saved.Coins < 500);
        Assert.Equal(hint == "rocket" ? 5 : 1, player.Board.RevealedLetters);
    }

    [Fact]
    public void The_last_word_killed_in_flight_completes_the_level_and_pays_it_once()
    {
        // Level 22 has four words and three golden coins, and ends a category with a prize of 50: played out, it
        // leaves 6 points and 155 coins.
        using var player = Player.Resume(level: 22, coins: 100).OpenLevel().Enter("lit", "nil");
        // All words but the last are entered in full, so only the final swipe is cut off by the
        // crash.
        player.Enter(player.Board.WordsLeft.SkipLast(1)).Swipe(player.Board.WordsLeft[^1]).Crash().Restart();

        Assert.Equal((22, 6, 155), Standing());
        Assert.Empty(player.Saved.LevelSaveDatas);
        // The waits and the second restart give a repeated completion the chance to pay again, and
        // the totals must not move.
        player.Wait(3).Restart().Wait(3);
        Assert.Equal((22, 6, 155), Standing());

        (int, int, int) Standing() =>
            (player.Saved.LastCompletedLevelNumber, player.Saved.IntelligencePoints, player.Saved.Coins);
    }
}
