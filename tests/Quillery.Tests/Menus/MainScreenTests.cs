/*
 * Plays through the main screen and the ways that lead from it: into a level, through the transit
 * screen after a category, to the daily puzzle and out of the game. Tests drive a resumed player
 * with taps and the back key, then compare screen, popup, texts and background. A few reach past
 * the buttons to the controllers, to set progress, to start a daily puzzle or to change
 * backgrounds in mid-fade. PopupManager, ScreenManager and UIController are reached through their
 * Instance properties, so a player has to be resumed before they are used.
 */
using Quillery.Levels;
using Quillery.Menus.Root;
using Quillery.Play.Completion;
using Quillery.Play.Counters;
using Quillery.Play.Screens;
using Quillery.Playtest;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Menus;

public class MainScreenTests
{
    /// <summary>
    /// This is the sprite the controller reports, by its name with the folder, such as
    /// "backgrounds/main"; how far a fade has come doesn't show here.
    /// </summary>
    private static string Background => UIController.Instance.GetBackSprite().Name;

    [Fact]
    public void Play_starts_the_next_level_once_under_its_name_and_picture_and_home_leads_back()
    {
        using var player = Player.Resume(level: 14).Wait(1);
        Assert.True(player.Sees("Level 14") && player.Sees("Hard level"));
        var starts = 0;
        player.Game.StartLevelEvent += _ => starts++;

        // Two quick taps must raise StartLevelEvent only once, which the counter above records.
        player.DoubleTap("play").Wait(3);

        var category = player.Board.Level.CategoryInfo;
        Assert.Equal(1, starts);
        Assert.True(player.Sees("Level: 14") && player.Sees(Localization.Get(category.Id)));
        Assert.Equal($"backgrounds/{category.FullImageId}", Background);

        player.Tap("settings").WaitFor("home").Wait(1).Tap("home").Wait(1);

        Assert.Equal(("main", null, "backgrounds/main"), (player.ScreenId, player.PopupId, Background));
        Assert.False(player.Sees("Level: 14"));
        Assert.Equal("game", player.OpenLevel().ScreenId);
    }

    [Fact]
    public void Every_feature_that_is_not_open_yet_is_padlocked_and_the_daily_puzzle_keeps_its_colour_see_through()
    {
        using var player = Player.Resume(level: 5).Wait(1);
        // Maps a button's name to the bottom colour its face should have. The names also pick the
        // tiles out of the other buttons in view.
        Dictionary<string, Color> faces = new()
        {
            ["wheel"] = Palette.Disabled,
            ["challenges"] = Palette.Disabled,
            ["daily puzzle"] = Palette.Teal.WithAlpha(0.65f),
        };

        var tiles = Player.VisibleNodes().OfType<UIButton>().Where(button => faces.ContainsKey(button.Name!)).ToList();

        Assert.Equal(3, tiles.Count);
        Assert.All(
            tiles,
            tile =>
            {
                Assert.Equal(faces[tile.Name!], tile.Style!.Bottom);
                // Only the face colour may be see-through. A world alpha of 1 shows that the tile
                // as a whole, with its padlock and pill, is not faded.
                Assert.Equal(1, tile.WorldAlpha);
                Assert.Contains(tile.FindAll<Image>(), image => image.Name == "padlock" && image.IsVisible);
                Assert.True(tile.FindAll<Pill>().Single(pill => pill.IsVisible).Text.Length > 0);
            }
        );
    }

    [Fact]
    public void After_a_category_play_goes_by_way_of_the_transit_screen()
    {
        using var player = Player.Resume(level: 20);
        // Finds the last level of the category that holds level 20. With the one before it marked
        // as completed, the next level played is the category's last.
        var last = player.Game.GetCategoryInfoByGlobalLevelNumber(20).LevelDatas[^1].GameLevelNumber;
        player.Game.LastCompletedLevelNumber = last - 1;

        player.PlayLevel().Tap("play").Wait(1);
        Assert.True(player.Sees<TransitScreen>());
        // The cards show the finished category first and the coming one second. Sprite names carry
        // a folder, so the file name alone is compared with the image id.
        Assert.Equal(
            new[] { last, last + 1 }.Select(level => player.Game.GetCategoryInfoByGlobalLevelNumber(level).FullImageId),
            player
                .Find<TransitScreen>()
                .FindAll<CategoryCard>()
                .Select(card => Path.GetFileName(card.Find<Image>()!.Sprite!.Name))
        );

        // Nothing is tapped here: the transit screen leads on to the next category's first level
        // by itself.
        player.Wait(4);
        Assert.True(player.Sees($"Level: {last + 1}"));
        Assert.Equal("main", player.Escape().Wait(1).ScreenId);
    }

    [Fact]
    public void After_the_last_level_there_is_nothing_to_play()
    {
        // The map ends at 3236, so completing this level leaves no next one.
        using var player = Player.Resume(level: 3236);

        player.PlayLevel();

        Assert.True(player.Sees("You have completed every level!"));
        Assert.False(player.CanTap("play"));
        // The controller is called directly because play can't be tapped any more. With no level
        // to go on to, the player has to end up on the main screen.
        UIController.Instance.OnTransitScreenComplete();
        Assert.Equal("main", player.Wait(1).ScreenId);
    }

    [Fact]
    public void A_still_main_screen_needs_no_drawing()
    {
        using var player = Player.Resume(level: 27).Wait(7);

        // Capturing draws the picture. From then on, eight idle seconds must pass without anything
        // asking for a new one, so an endless animation on this screen would fail the test.
        player.Capture().Dispose();

        player.Wait(8);

        Assert.False(Stage.NeedsRedraw);
    }

    [Fact]
    public void The_back_key_asks_before_quitting()
    {
        using var player = Player.Resume(level: 5);

        // Refusing must both close the popup and leave the request unset, and the back key must be
        // able to ask again afterwards.
        player.Escape().Wait(1).Tap("no").Wait(1);
        Assert.Equal((null, false), (player.PopupId, App.QuitRequested));

        player.Escape().Wait(1).Tap("yes");
        Assert.True(App.QuitRequested);
        Assert.Single(player.Logged, entry => entry.Message == "Game exit!!!");
    }

    [Fact]
    public void The_level_complete_popup_is_made_ready_before_it_first_shows()
    {
        using var player = Player.Resume(level: 20);
        List<bool> readyBeforeShowing = [];
        // The event comes before a popup shows, so IsInitialized is read at the last moment at
        // which being unready would matter.
        PopupManager.Instance.OnPreShowPopup += popup =>
        {
            if (popup is LevelCompletePopup)
                readyBeforeShowing.Add(popup.IsInitialized);
        };

        // Two levels are played, 20 and 21, so that the second showing is checked as well as the
        // first.
        player.PlayLevel().PlayLevel();

        Assert.Equal([true, true], readyBeforeShowing);
        Assert.Equal(21, player.Saved.LastCompletedLevelNumber);
    }

    [Fact]
    public void Both_badges_of_a_hint_follow_its_counter()
    {
        using var player = Player.Resume(level: 40, rockets: 0).OpenLevel();
        var rocket = player.Find<GameScreen>().HintRocketButton;
        // With no rockets left the price badge stands in for the counter, and one of the two is
        // active at a time.
        Assert.Equal((false, true, "300"), (rocket.Counter.Active, rocket.Price.Active, rocket.Price.Text));

        Rockets.Value = 2;

        Assert.Equal((true, false, "2"), (rocket.Counter.Active, rocket.Price.Active, rocket.Counter.Text));
    }

    [Fact]
    public void A_daily_puzzle_has_the_month_s_picture_and_no_title()
    {
        // The clock is fixed to a day in March, and the picture's name is expected to follow from
        // that month.
        using var player = Player.Resume(level: 40, setup: new() { Now = new(2027, 3, 9, 12, 0, 0, TimeSpan.Zero) });

        player.Game.StartLevel(1, LevelMode.Daily);
        player.Finish(ScreenManager.Instance.Show("game")).Wait(2);

        Assert.Equal("backgrounds/daily_march", Background);
        Assert.DoesNotContain(player.Texts, text => text.StartsWith("Level"));
    }

    [Fact]
    public void A_background_fades_in_over_the_last_and_the_same_one_again_changes_nothing()
    {
        using var player = Player.Resume(level: 5).Wait(1);
        var images = player.Find<Backdrop>().FindAll<Image>();
        // The backdrop holds two images: the first lies behind and keeps the old picture, while
        // the second lies in front and fades in.
        var (behind, front) = (images[0], images[1]);
        var (main, forest, fern) = (
            UIController.Instance.GetBackSprite(),
            Sprite.Load("backgrounds/ancient_forest_awakening"),
            Sprite.Load("backgrounds/ancient_forest_ferns")
        );

        // Asking for the picture already shown starts no fade: the one behind stays off and the
        // front stays opaque.
        UIController.Instance.SetBackground(main, 0);
        Assert.Equal((false, 1f), (behind.Active, front.Alpha));

        UIController.Instance.SetBackground(forest, 0);
        // Two frames are enough for the fade to have begun but not to have passed half.
        player.Frames(2);
        Assert.Equal((true, main, forest), (behind.Active, behind.Sprite, front.Sprite));
        Assert.InRange(front.Alpha, 0.01f, 0.5f);

        // A third picture arrives in mid-fade. The one behind is still main, not the half-shown
        // forest, and only the front is exchanged.
        UIController.Instance.SetBackground(fern, 0);
        Assert.Equal((main, fern), (behind.Sprite, front.Sprite));
        player.Wait(1);
        Assert.Equal((false, 1f), (behind.Active, front.Alpha));
    }

    [Fact]
    public void A_missing_background_is_logged_and_the_current_one_stays()
    {
        using var player = Player.Resume(level: 2).ExpectError("Streaming asset not found");
        var categories = player.Game.PackManager.PackInfos[0].Categories;
        // Level 2 belongs to the first category, so replacing that record in the pack's list makes
        // the level ask for a picture that doesn't exist.
        var broken = categories[0] = categories[0] with { FullImageId = "nowhere" };

        player.OpenLevel();

        Assert.Contains(player.Logged, entry => entry.Message.Contains(broken.FullImageId));
        Assert.Equal("backgrounds/main", Background);
    }
}
