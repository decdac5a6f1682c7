using Quillery.Play.Counters;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

/// <summary>The opening hours of the game from first launch on, in which any logged error fails the test.</summary>
public sealed class JourneyTests
{
    [Fact]
    public void Forty_levels_with_everything_that_they_offer()
    {
        using var player = Player.Start();

        PlayUpTo(player, 8).Enter(player.Board.Words[0]).Tap(player.Board.CellsOf(player.Board.Words[0])[0]).Wait(1);
        Assert.Equal("dictionary", player.PopupId);
        player.Escape().Wait(1).Tap("shuffle").Tap("bulb").Wait(1);

        var coins = Coins.Value;
        player.Tap("watch ad").WaitFor("ad_collect").Tap("ad_collect").Wait(5);
        Assert.Equal(coins + 100, player.Saved.Coins);

        PlayUpTo(player, 22).Tap("target").Tap(player.Board.BlankCells[0]).Wait(1);
        foreach (var word in player.Board.ExtraWordsLeft().Take(5))
            player.Enter(word).ReadTutorials();
        player.Tap("extra words").Wait(1).Tap("collect").Wait(1).Tap("close").Wait(1);

        PlayUpTo(player, 36).Tap("rocket").Wait(2);
        PlayUpTo(player, 41);

        var saved = player.Restart().Saved;
        // One bulb is left of the first hints; the rest came out of the challenges' chests.
        Assert.Equal(
            (40, 8, 2, 3),
            (saved.LastCompletedLevelNumber, saved.BulbHints, saved.RocketHints, saved.TargetHints)
        );
        Assert.Contains(player.Logged, entry => entry.Message.EndsWith("show_screen_transit"));
    }

    [Theory]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("de")]
    [InlineData("ru")]
    public void Ten_levels_in_another_language(string language)
    {
        using var player = Player.Start(new() { Language = language });

        PlayUpTo(player, 11);

        Assert.Equal((10, 225), (player.Saved.LastCompletedLevelNumber, player.Saved.Coins));
    }

    /// <summary>Ends with that level open and its tutorial read.</summary>
    private static Player PlayUpTo(Player player, int level)
    {
        while (player.Game.LastCompletedLevelNumber < level - 1)
            player.PlayLevel();
        return player.OpenLevel().ReadTutorials();
    }
}
