/*
 * Resumes a game at level 27 with challenges running, on the menu or inside the level, and lists
 * each visible white or outlined label whose font is smaller than Kit.LeastTextSize.
 */
using Quillery.Playtest;
using Quillery.Ui;

namespace Quillery.Tests.Ui;

public sealed class LegibilityTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_white_line_on_the_busiest_menu_and_level_is_big_enough_to_read(bool inLevel)
    {
        using var player = Player.Resume(
            level: 27,
            entries: Player.ChallengesRunning(Player.ChestWith(points: 5), Player.RaceWith(medals: 2))
        );
        if (inLevel)
            player.OpenLevel();
        player.Wait(1);

        // An outlined label counts whatever its fill colour, and empty labels are skipped.
        // FontSize is compared as set, without any scale from the label's parents.
        var small = Player
            .VisibleNodes()
            .OfType<Label>()
            .Where(label => label.Text.Length > 0 && (label.Outline.A > 0 || label.Color == Color.White))
            .Where(label => label.FontSize < Kit.LeastTextSize)
            .Select(label => $"{label.Text} at {label.FontSize}");

        Assert.Empty(small);
    }
}
