/*
 * Checks what finishing a level changes in the player's record, how the game ends after its last
 * level, and when a feature's availability is announced. The first two tests play through a Player
 * and read its saved data. The third sets the completed level by hand and passes the game to a
 * FeaturesAvailabilityMonitor, while Reports notes each announcement with the level it came at.
 */
using Quillery.Levels;
using Quillery.Play.Features;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

public sealed class LevelCompletionTests
{
    [Fact]
    public void A_level_pays_for_its_words_and_its_category_the_first_time_only()
    {
        // Level 22 has four words and three golden coins, and ends a category with a prize of 50.
        using var player = Player.Resume(level: 22, coins: 100).OpenLevel().Enter("lit", "nil").Solve();
        // Coins: 100 + 3 golden + 50 prize leaves 2 for the two words entered first. Points: 4
        // board words and the same 2 make 6.
        Assert.Equal((22, 6, 155), Standing());
        // A finished level leaves no progress behind in the save.
        Assert.Empty(player.Saved.LevelSaveDatas);

        // Level 12 also ends a category. Replaying it, even with an extra word, must add no coins
        // or points and must not pull the last completed level back from 22.
        player.ReturnToMain().OpenLevel().Game.StartLevel(12, LevelMode.Default);
        player.Enter(player.Board.ExtraWordsLeft()[0]).Solve().ReturnToMain();
        Assert.Equal((22, 6, 155), Standing());

        (int, int, int) Standing() =>
            (player.Saved.LastCompletedLevelNumber, player.Saved.IntelligencePoints, player.Saved.Coins);
    }

    [Fact]
    public void Nothing_starts_a_level_beyond_the_last()
    {
        // Level 3236 is the last, so this number must follow the level packs when levels are added
        // or removed.
        using var player = Player.Resume(level: 3236);
        Assert.False(player.Game.IsLastLevelInGameCompleted());

        player.PlayLevel();

        Assert.True(player.Game.IsLastLevelInGameCompleted());
        Assert.False(player.Game.StartLevel(3237, LevelMode.Default));
        Assert.False(player.CanTap("play"));
        Assert.Empty(player.Restart().Saved.LevelSaveDatas);
    }

    [Fact]
    public void A_feature_is_reported_once_when_the_next_level_is_its_first()
    {
        using var player = Player.Resume(level: 8);
        var (monitor, reports) = (new FeaturesAvailabilityMonitor(), new Reports());
        // The starting status is given before the observer is attached, so the list holds only
        // later changes.
        monitor.Process(new FeatureAvailabilityStatus("wheel", minLevel: 10, maxLevel: 11, isAvailable: false));
        monitor.Observe(reports);

        for (var completed = 8; completed <= 13; completed++)
        {
            // Completed is set before Process runs, so a report raised inside it carries the right
            // level.
            reports.Completed = player.Game.LastCompletedLevelNumber = completed;
            monitor.Process(player.Game);
        }

        // It opens with 9 completed, when level 10 is next, but closes only at 12: with 11
        // completed it still counts as available. The other steps report nothing.
        Assert.Equal([("wheel", true, 9), ("wheel", false, 12)], reports);
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected reports.
    /// </summary>
    private sealed class Reports
        : List<(string, bool, int)>,
            IFeaturesAvailabilityStatusObserver,
            IFeatureAvailabilityChangeStage
    {
        public int Completed { get; set; }

        public void Process(string featureId, bool isAvailable) => Add((featureId, isAvailable, Completed));
    }
}
