/*
 * Drives a screen manager through real frames and checks what is left on the stage after switches
 * that go forward, go back, repeat or overlap. Go shows a screen, waits out its transition and
 * returns it; a test calls Screens.Show itself when it must act while a transition is still
 * running. The last test puts a category card through a failed image load instead.
 */
using Quillery.Levels;
using Quillery.Play.Screens;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Ui;

public sealed class ScreenTests : UiStage
{
    [Fact]
    public void Going_back_swipes_the_other_way_and_leaves_the_screen_unseen_and_out_of_reach()
    {
        var (main, game) = (Go("main"), Go("game"));
        // SwipingScreen sets AdjustForBannerAd, which leaves it 93% of the stage height.
        Assert.Equal(Stage.Height * 0.93f, game.Height, tolerance: 0.1f);

        PressBack();
        Game.Frames(3);
        Assert.True(game.X > 0);
        // The leaving screen has moved right but still covers this right-hand point, so a hit on
        // main shows that it stopped taking the pointer before it was gone.
        Assert.True(Pointer.HitTest((Stage.Width - 1, Stage.Height / 2))!.IsWithin(main));

        Game.Seconds(1);
        Assert.Equal(("main", 1, 0), (Screens.CurrentScreenId, main.Alpha, game.Alpha));
    }

    [Fact]
    public void A_screen_asked_for_twice_is_made_once_and_is_one_step_forward()
    {
        Go("main");
        List<string> seen = [];
        Screens.OnHidingScreen += id => seen.Add($"hiding {id}");
        Screens.OnSwitchingScreens += (from, to) => seen.Add($"{from} to {to}");
        Screens.OnShowingScreen += id => seen.Add($"showing {id}");

        // The second request arrives before the first has finished, and Go then asks for the
        // screen already showing; neither may repeat the events.
        Game.Finish(Task.WhenAll(Screens.Show("game"), Screens.Show("game")));
        Go("game");
        Assert.Equal(["hiding main", "main to game", "showing game"], seen);

        Screens.Back();
        // The three requests made one step, so the first Back uses it up and this one finds the
        // stack empty.
        Screens.Back();
        Assert.Contains("no screen on the back stack", Game.Logged[^1].Message);
    }

    [Fact]
    public void Switches_that_overtake_each_other_leave_one_screen_showing()
    {
        Go("main");
        Go("game");

        Game.Finish(Task.WhenAll(Screens.Show("transit"), Screens.Show("main")));
        Game.Seconds(1);

        // Single throws if no screen or more than one is visible, so this also proves the count.
        Assert.Equal(Screens.CurrentScreenId, Stage.Root.FindAll<Screen>().Single(screen => screen.IsVisible).Id);
    }

    [Theory]
    [InlineData("main", "game")]
    [InlineData("game", "main")]
    public void A_screen_shown_again_while_it_hides_stays(string first, string second)
    {
        var screen = Go(first);
        Game.Finish(Screens.Show(second));
        // Five frames leave the first screen partly hidden when Back calls for it again. Both
        // orders are run because fading could leave a wrong Alpha and swiping a wrong X.
        Game.Frames(5);

        Screens.Back();
        Game.Seconds(1);

        Assert.True(screen is { Alpha: 1, X: 0, Interactable: true, BlocksPointer: true });
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_transit_screen_hands_over_unless_the_player_goes_back(bool goesBack, int expected)
    {
        var handOvers = 0;
        Go("main");
        ((TransitScreen)Go("transit")).Completed += () => handOvers++;

        if (goesBack)
            PressBack();
        Game.Seconds(3);

        Assert.Equal(expected, handOvers);
    }

    [Fact]
    public void A_missing_background_is_logged_and_the_picture_stays()
    {
        var (card, category) = (new CategoryCard(), PacksConfig.Load()[0].Categories[0]);
        card.Show(category);

        card.Show(category with { FullImageId = "nowhere" });

        Assert.EndsWith(category.FullImageId, card.Find<Image>()!.Sprite!.Name);
        Assert.Contains("nowhere", Assert.Single(Game.Errors));
    }
}
