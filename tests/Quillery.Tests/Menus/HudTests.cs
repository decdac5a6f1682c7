/*
 * Checks which buttons the main screen's HUD shows, and when. Most tests compare the Buttons
 * string, which is read from the visible nodes of the running player, after waiting for the HUD to
 * appear. Levels, feature switches, the gift record and screen changes are the inputs.
 */
using Quillery.Menus.Hud;
using Quillery.Meta.Cards.Views;
using Quillery.Meta.DailyGift;
using Quillery.Playtest;
using Quillery.Saving.Progress;
using Quillery.Tests.Meta;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Menus;

public class HudTests
{
    /// <summary>
    /// Names come in the order of the visible nodes and repeats are kept, so an expected string
    /// also fixes the order, and a doubled button would read "daily_gift daily_gift".
    /// </summary>
    private static string Buttons =>
        string.Join(
            ' ',
            Player
                .VisibleNodes()
                .Select(node => node.Name)
                .Where(name => name is "piggy_bank" or "daily_gift" or "bonus_gift" or "cards")
        );

    /// <summary>
    /// The levels stand on both sides of two changes: bonus_gift gives way to daily_gift between 3
    /// and 4, and piggy_bank joins between 25 and 26.
    /// </summary>
    [Theory]
    [InlineData(3, true, "bonus_gift")]
    [InlineData(4, true, "daily_gift")]
    [InlineData(25, true, "daily_gift")]
    [InlineData(26, true, "piggy_bank daily_gift")]
    [InlineData(3, false, "")]
    [InlineData(60, false, "")]
    public void The_buttons_depend_on_the_level_and_the_switches(int level, bool allFeatures, string expected)
    {
        using var player = Player.Resume(level, setup: new() { Game = new() { AllFeatures = allFeatures } }).Wait(2);

        Assert.Equal(expected, Buttons);
    }

    [Fact]
    public void The_gift_buttons_follow_the_gift_and_never_double()
    {
        using var player = GiftPlayers.At(level: 2);
        var record = GiftPlayers.Service<IProgressProvider>().ProgressData.DailyGiftData;

        // Two resets with no frame between them would show up as two buttons if each reset added
        // its own.
        record.Reset();
        record.Reset();
        player.Wait(2);
        Assert.Equal("daily_gift", Buttons);

        GiftPlayers.Service<IDailyGiftService>().SetEnabled(false);
        Assert.Equal("", Buttons);
    }

    [Fact]
    public void A_HUD_that_arrives_after_the_main_screen_was_left_goes_again()
    {
        using var player = GiftPlayers.At(level: 26).OpenLevel();
        var screens = ScreenManager.Instance;

        // The screen changes four times without a frame passing, so a HUD still on its way finds
        // the main screen already left.
        foreach (var id in new[] { "main", "game", "main", "game" })
            Assert.True(screens.Show(id).IsCompleted);
        player.Wait(2);
        Assert.Empty(Stage.Root.FindAll<MainScreenHUD>());

        player.Finish(screens.Show("main")).Wait(2);
        Assert.Equal("piggy_bank daily_gift", Buttons);
    }

    [Fact]
    public void The_card_button_shows_when_asked_for_and_leads_to_windows_that_the_back_key_closes_in_turn()
    {
        using var player = Player.Resume(level: 60).Wait(1);
        var hud = player.Find<MainScreenHUD>();

        player.Finish(hud.CardCollections.Initialize(hud.LeftPanel)).Wait(1);

        Assert.Equal("cards", Buttons);
        player.Tap("cards").Wait(1).Tap("Summer").Wait(1);
        // The album hides the shelves behind it.
        Assert.Equal((false, true, null), Open(player));
        Assert.Equal((true, false, null), Open(player.Escape().Wait(1)));
        Assert.Equal((false, false, null), Open(player.Escape().Wait(1)));

        // The shelves come first, then the album, then the popup. Null in the last place shows
        // that the back key closed a window and did not also raise a popup.
        static (bool, bool, string?) Open(Player player) =>
            (player.Sees<CardCollectionsWindow>(), player.Sees<CardCollectionWindow>(), player.PopupId);
    }
}
