/*
 * Plays the tutorials as a player would: the word-by-word lesson of the first level, and the notes
 * that introduce buttons at later levels. Each test boots a whole game, feeds it input and time
 * through chained Player calls, then checks the screen, the sounds and the board. Restart shows
 * what the game has remembered, while Asks and Lifted reduce the lesson to a prompt and a set of
 * raised cells.
 */
using Quillery.Play.Board;
using Quillery.Play.Screens;
using Quillery.Play.Tutorials;
using Quillery.Play.Wheel;
using Quillery.Playtest;

namespace Quillery.Tests.Play;

public sealed class TutorialTests
{
    [Fact]
    public void The_first_level_is_taught_word_by_word_and_takes_no_other_word()
    {
        using var player = Player.Start().Wait(2.5f);
        var words = player.Board.Words;
        Assert.True(Asks(player, words[0]));
        Assert.Equal(player.Board.CellsOf(words[0]).ToHashSet(), Lifted(player));

        // The second word is swiped too early and held, because the finger has to hide during the
        // swipe and come back after the release. The refusal is silent: no found word and no
        // word_invalid sound.
        player.Swipe(words[1], hold: true);
        Assert.False(player.Sees("finger"));
        player.Release().Wait(1);
        Assert.True(player.Sees("finger"));
        Assert.Empty(player.Board.FoundWords);
        Assert.DoesNotContain("word_invalid", player.Heard);

        player.Enter(words[0]);
        Assert.True(Asks(player, words[1]));

        player.Solve();
        Assert.False(player.Sees<TutorialView>());
        Assert.Empty(Lifted(player));
    }

    [Fact]
    public void A_lesson_left_with_the_back_key_goes_on_over_the_new_wheel_but_not_after_a_restart()
    {
        using var player = Player.Start().Wait(2.5f);
        var words = player.Board.Words;
        player.Enter(words[0]).Escape().Wait(1);
        Assert.False(player.Sees<TutorialMessageBoxView>());

        player.OpenLevel().Wait(0.1f);
        // The tile is looked up after OpenLevel, since the finger has to point into the wheel that
        // is now on screen, and at the second word because the first is already done.
        var firstTile = player.Find<LetterWheel>().GetLettersScreenPositionsForWord(words[1])[0];
        Assert.True(Asks(player, words[1]));
        Assert.InRange(Vec2.Distance(firstTile, player.Find<TutorialView>().Find("finger")!.WorldPosition), 0, 1);

        player.Restart().OpenLevel().Wait(1);
        Assert.False(player.Sees<TutorialView>());
    }

    [Fact]
    public void A_change_of_language_ends_the_lesson()
    {
        using var player = Player.Start().Wait(2.5f).Escape().Wait(1);

        player.Tap("settings").Wait(1).Tap("language").Wait(1).Tap("de").Tap("confirm").Wait(2).OpenLevel();

        Assert.Equal(Lang.DE, player.Game.Language);
        Assert.False(player.Sees<TutorialView>());
        Assert.Empty(player.Solve().Board.WordsLeft);
    }

    [Theory]
    [InlineData(3, "shuffle")]
    [InlineData(4, "bulb")]
    [InlineData(21, "target")]
    [InlineData(35, "rocket")]
    public void A_new_button_is_pointed_out_once_and_works_when_the_note_is_closed(int level, string button)
    {
        using var player = Player.Resume(level).OpenLevel();
        // The arrow is searched for inside the button itself, so one that points at another button
        // fails the test.
        Assert.NotNull(player.Find<GameScreen>().Find(button)!.Find("arrow"));
        Assert.False(player.CanTap(button));

        player.Tap("Got it!");
        Assert.True(player.CanTap(button));
        Assert.False(player.Sees("arrow"));

        Assert.False(player.Restart().OpenLevel().Sees<TutorialView>());
    }

    [Fact]
    public void The_first_extra_word_brings_its_button_and_a_note_and_the_second_none()
    {
        // The tutorial_info entry is written without fields, so it holds no record of the note
        // having been shown.
        using var player = Player.Resume(level: 60, entries: new() { ["tutorial_info"] = new { } }).OpenLevel();
        var extras = player.Board.ExtraWordsLeft();
        Assert.False(player.Sees<ExtraWordsButton>());

        player.Enter(extras[0]).Tap("Got it!").Enter(extras[1]);
        Assert.False(player.Sees<TutorialView>());
        Assert.True(player.Restart().OpenLevel().Sees<ExtraWordsButton>());
    }

    /// <summary>
    /// The line break before the word makes the match exact: a prompt for "scat" does not pass as
    /// one for "cat". Case is ignored.
    /// </summary>
    private static bool Asks(Player player, string word) =>
        player.Texts.Any(text => text.EndsWith($"spell\n{word}", StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// A cell carries a sort order while it is raised above its neighbours; null means that it is
    /// drawn in its usual place.
    /// </summary>
    private static HashSet<WordBoardCell> Lifted(Player player) =>
        [.. player.Game.WordBoardGrid.Cells.Where(cell => cell.SortOrder is not null)];
}
