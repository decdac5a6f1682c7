/*
 * Tries single menu elements inside a running game. The tests resume a player at a chosen level,
 * find a node or add one of their own to the stage, act on it, and read the outcome from layout
 * positions, from the sounds in Heard or from the texts in view. Time moves on through calls on
 * the player, so an assertion after Wait sees settled state.
 */
using Quillery.Menus.Elements;
using Quillery.Menus.Home;
using Quillery.Menus.Widgets;
using Quillery.Meta.BonusGift;
using Quillery.Play.Counters;
using Quillery.Playtest;
using Quillery.Tests.Meta;
using Quillery.Ui;
using Quillery.Ui.Popups;
using Quillery.Ui.Screens;

namespace Quillery.Tests.Menus;

public class ElementTests
{
    [Fact]
    public void Slots_that_show_nothing_take_no_room()
    {
        using var player = Player.Resume(level: 5);
        var screen = player.Find<MainScreen>();
        // The slots beside this one are emptied too, so that the two buttons added next are the
        // only things that take room.
        screen.WheelSlot.Parent!.FindAll<Slot>().ForEach(slot => slot.DestroyChildren());
        var wheel = screen.WheelSlot.Add(Kit.FeatureButton(Sprites.FortuneWheel, "1"));
        var puzzle = screen.DailyPuzzleSlot.Add(Kit.FeatureButton(Sprites.Calendar, "2"));
        screen.ResolveLayout();
        Assert.True(wheel.WorldCenter.X < Stage.Width / 2);
        // Two centres that add up to the stage width lie mirrored about its middle: on a width of
        // 1000, 300 and 700 would do.
        Assert.Equal(Stage.Width, wheel.WorldCenter.X + puzzle.WorldCenter.X);

        puzzle.Active = false;
        screen.ResolveLayout();

        Assert.Equal(Stage.Width / 2, wheel.WorldCenter.X);
    }

    [Theory]
    [InlineData("None", "")]
    [InlineData("Close", "button_close_click")]
    public void A_chosen_sound_replaces_the_usual_click(string soundType, string heard)
    {
        using var player = Player.Resume(level: 5);
        var button = Stage.Root.Add(
            Kit.GoButton("test").With(new UIButtonSound(Enum.Parse<UIButtonSoundType>(soundType)))
        );
        player.Frames(1).Heard.Clear();

        player.Tap(button);

        Assert.Equal(heard, string.Join(' ', player.Heard));
    }

    [Fact]
    public void A_feature_window_asked_for_twice_at_once_opens_once_and_clicks_once()
    {
        using var player = GiftPlayers.At(level: 2);
        var opener = player.Find<BonusGiftButton>().Find<OpenWindowButton>()!;
        player.Heard.Clear();

        // Both calls are made before the wait begins, so the second arrives without the first
        // having been awaited.
        player.Finish(Task.WhenAll(opener.Open(), opener.Open())).Wait(1);

        Assert.Single(Stage.Root.FindAll<BonusGiftWindow>());
        Assert.Single(player.Heard, sound => sound == "button_click");
    }

    [Fact]
    public void The_intelligence_widget_follows_the_points_and_keeps_to_the_main_screen()
    {
        using var player = Player.Resume(level: 8).OpenLevel();
        var view = Stage.Root.Add(new IntelligenceWidgetView());
        var model = new IntelligenceWidgetModel(PopupManager.Instance, ScreenManager.Instance);
        _ = new IntelligenceWidgetPresenter(model, view, handler => IntelligencePoints.ValueChange += handler);

        IntelligencePoints.Value = 77;

        // The value changed while a level was open, so it must stay hidden there and show on the
        // main screen without being set again.
        Assert.False(player.Wait(1).Sees("77"));
        Assert.True(player.Escape().Wait(1).Sees("77"));
        Assert.False(player.OpenLevel().Sees("77"));
    }
}
