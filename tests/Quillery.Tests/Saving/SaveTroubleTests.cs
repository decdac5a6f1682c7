/*
 * Plays the game through Player while a folder under the save's temporary name makes writing fail,
 * and watches the notice named "save trouble". One test follows play and the saved state from
 * failure to recovery; the other compares world rectangles on several screens to show that the
 * notice covers no text or control. Deleting the folder lets the next save succeed, which must
 * remove the notice.
 */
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
        // WordsLeft is read anew, so this is a second word and not the one entered above.
        player.Enter(player.Board.WordsLeft[0]);

        Assert.False(player.Sees("save trouble"));
        // Both words are there, so the one found while saving failed was kept in memory and
        // written with the next.
        Assert.Equal(2, player.Saved.LevelSaveDatas.Values.Single().FoundWords.Count);
    }

    // What the player plays or reads: texts, and whatever takes a click, such as the board's cells and the buttons.
    [Fact]
    public void The_notice_takes_a_strip_of_its_own_over_each_screen_and_gives_it_back_when_saving_works_again()
    {
        using var player = Player.Resume(level: 5);
        player.OpenLevel();
        // Taken before the notice exists, to compare at the end: the layout must return to exactly
        // this place.
        var settings = PlaceOf("settings");
        var obstacle = Directory.CreateDirectory(player.PathOf(SaveFile.Name + ".tmp"));
        player.ExpectError("Could not save");

        player.Enter(player.Board.WordsLeft[0]).Wait(1);
        AssertHidesNothing("the game screen");
        // After OpenSeconds the notice folds itself but stays on screen, and a tap unfolds it
        // again.
        player.Wait(SaveTroubleNotice.OpenSeconds);
        Assert.False(player.Find<SaveTroubleNotice>().IsOpen);
        AssertHidesNothing("the game screen, folded");
        player.Tap("save trouble").Wait(1);
        Assert.True(player.Find<SaveTroubleNotice>().IsOpen);
        player.Tap("settings").Wait(1);
        AssertHidesNothing("the settings");
        player.Escape().Wait(1).Solve().WaitUntil(() => player.PopupId == "level_complete").Wait(2);
        AssertHidesNothing("the level's end");
        player.ReturnToMain().Wait(1);
        AssertHidesNothing("the main screen");

        obstacle.Delete();
        // OpenLevel runs before the argument of Enter is evaluated, so the word comes from the
        // board of the newly opened level.
        player.OpenLevel().Enter(player.Board.WordsLeft[0]).Wait(1);
        Assert.False(player.Sees("save trouble"));
        Assert.Equal(settings, PlaceOf("settings"));
    }

    private static Vec2 PlaceOf(string name) => Player.VisibleNodes().First(node => node.Name == name).WorldCenter;

    /// <summary>
    /// Requires exactly one visible notice, then fails with a list of the nodes beneath it.
    /// </summary>
    private static void AssertHidesNothing(string where)
    {
        var strip = Player.VisibleNodes().Single(node => node.Name == "save trouble");
        var covered = WorldRect(strip);
        // The notice's own nodes are left out, since they lie within its area. Empty labels and
        // nodes without width or height hide nothing a player could miss.
        var hidden = Player
            .VisibleNodes()
            .Where(node => !node.IsWithin(strip) && (node is Label { Text.Length: > 0 } || node is IPointerHandler))
            .Where(node => WorldRect(node) is var rect && rect.Size.X > 0 && rect.Size.Y > 0 && rect.Overlaps(covered))
            .Select(node => node.ToString());
        Assert.True(hidden.ToList() is [], $"Over {where} the notice hides {string.Join(", ", hidden)}");
    }

    /// <summary>
    /// Takes the smaller and larger coordinates of two opposite corners, so a mirrored node gets no
    /// negative size. Corners (4, 1) and (1, 3) give the minimum (1, 1) and the size (3, 2).
    /// </summary>
    private static Rect WorldRect(Node node)
    {
        var (a, b) = (node.LocalToWorld(node.Rect.Min), node.LocalToWorld(node.Rect.Max));
        var min = new Vec2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new Rect(min, new Vec2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)) - min);
    }
}
