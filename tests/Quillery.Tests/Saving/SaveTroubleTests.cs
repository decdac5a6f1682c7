using Quillery.Playtest;
using Quillery.Saving;

namespace Quillery.Tests.Saving;

/// <summary>What the player is told while the game cannot save.</summary>
public sealed class SaveTroubleTests
{
    [Fact]
    public void While_saving_fails_a_notice_stays_up_play_goes_on_and_the_next_save_that_succeeds_takes_it_away()
    {
        using var player = Player.Resume(level: 5);
        var obstacle = Directory.CreateDirectory(player.PathOf(SaveFile.Name + ".tmp"));
        player.ExpectError("Could not save");

        player.OpenLevel();
        Assert.True(player.Sees("save trouble"));
        player.Enter(player.Board.WordsLeft[0]);
        Assert.True(player.Sees("save trouble"));
        Assert.Equal(4, player.Saved.LastCompletedLevelNumber);

        obstacle.Delete();
        player.Enter(player.Board.WordsLeft[0]);

        Assert.False(player.Sees("save trouble"));
        Assert.Equal(2, player.Saved.LevelSaveDatas.Values.Single().FoundWords.Count);
    }
}
