/*
 * Exercises the popup service through the stage and helpers of UiStage: events, callbacks, typed
 * input, the back key, reopening and the queue. A typical test opens or queues popups, closes them
 * by code, click or back key, and then checks OpenPopups and the callbacks it recorded. Several
 * tests begin a second request before the first has finished, or reopen a popup while it hides,
 * since the order of those steps decides which callback runs and what stays open.
 */
using Quillery.Ui.Popups;

namespace Quillery.Tests.Ui;

public sealed class PopupTests : UiStage
{
    [Fact]
    public void A_showing_raises_its_events_in_order()
    {
        List<string> seen = [];
        Popups.OnPreShowPopup += popup => seen.Add($"before, showing {popup.IsShowing}");
        Popups.OnShowPopup += id => seen.Add($"shown {id}");
        Popups.OnHidePopup += id => seen.Add($"hiding {id}");
        var popup = Open("a", (cancelled, data) => seen.Add($"closed {cancelled} {data![0]}"));
        // Runs last, when the popup has already left OpenPopups, and so records "0 left".
        popup.PopupClose += _ => seen.Add($"{Popups.OpenPopups.Count} left");

        popup.HideWithAction("next");
        // The popup is closing already, so this call must raise no event and must not replace the
        // data "next".
        popup.HideWithAction("again");

        Assert.Equal(["before, showing False", "shown a", "closed False next", "hiding a", "0 left"], seen);
    }

    [Fact]
    public void A_popup_asked_for_twice_is_made_once_and_gives_the_back_key_up_when_closed()
    {
        List<string> closed = [];
        // Both requests start before either is finished. They share one popup, and the later
        // callback takes the place of the earlier one.
        Game.Finish(
            Task.WhenAll(
                Popups.Show("a", null, (_, _) => closed.Add("first")),
                Popups.Show("a", null, (_, _) => closed.Add("second"))
            )
        );

        Assert.True(Popups.TryCloseLastOpenPopupUsingBackButton());
        // The first press closed the popup, so nothing is left for this one to close.
        Assert.False(Popups.TryCloseLastOpenPopupUsingBackButton());
        Assert.Single(Stage.Root.FindAll<Popup>());
        Assert.Equal(["second"], closed);
    }

    [Fact]
    public void A_popup_asked_for_again_while_its_pictures_decode_opens_once_with_the_last_callback()
    {
        List<string> closed = [];
        // The second request comes while the first is still loading. The popup must be entered in
        // OpenPopups once, not once per request.
        var first = Popups.Show("pictured", null, (_, _) => closed.Add("first"));
        var second = Popups.Show("pictured", null, (_, _) => closed.Add("second"));
        Game.Finish(Task.WhenAll(first, second));

        var popup = Assert.Single(Stage.Root.FindAll<Popup>());
        Assert.Equal((true, 1), (popup.IsShowing, Popups.OpenPopups.Count));
        popup.Hide(cancelled: true);
        Assert.Equal(["second"], closed);
        Assert.Empty(Popups.OpenPopups);
    }

    [Fact]
    public void A_popup_with_a_typed_input_takes_it_by_its_key_and_refuses_an_untyped_one_of_another_shape()
    {
        // The typed call passes 3 as it is, while the untyped one passes an array that must fit
        // the popup's input. Both reach the same popup, which is why Inputs ends as 3, 4.
        Game.Finish(Popups.Show(Counted, 3));
        var popup = (CountingPopup)Popups.OpenPopups[^1];
        popup.Hide(cancelled: false);
        Game.Finish(Popups.Show(Counted.Id, [4]));
        popup.Hide(cancelled: false);

        // A value of the wrong type and a missing value are both refused before they reach the
        // popup, so Inputs does not grow.
        Assert.Throws<ArgumentException>(() => Game.Finish(Popups.Show(Counted.Id, ["five"])));
        popup.Hide(cancelled: false);
        Assert.Throws<ArgumentException>(() => Game.Finish(Popups.Show(Counted.Id)));
        Assert.Equal([3, 4], popup.Inputs);
    }

    [Fact]
    public void The_back_key_closes_popups_from_the_top_and_only_then_quits()
    {
        var quits = 0;
        Screens.OnAppQuit = () => quits++;
        Go("main");
        // The stubborn popup ignores the back key: the first press closes b and the second changes
        // nothing. Once code has hidden it, the third press closes a, and the fourth finds no
        // popup and quits.
        var (a, stubborn, _) = (Open("a"), Open("stubborn"), Open("b"));

        PressBack();
        PressBack();
        Assert.Equal([a, stubborn], Popups.OpenPopups);

        stubborn.Hide(cancelled: false);
        PressBack();
        Assert.Equal(0, quits);
        PressBack();
        Assert.Equal(1, quits);
    }

    [Theory]
    [InlineData("callback")]
    [InlineData("event")]
    [InlineData("fade")]
    public void A_popup_shown_again_while_it_hides_stays(string during)
    {
        // ReopenDuring is called at all three moments but acts only at the one under test. The
        // callback and the event belong to the hiding itself, and the fade is caught five frames
        // later.
        var popup = Open("a", (_, _) => ReopenDuring("callback"));
        Popups.OnHidePopup += _ => ReopenDuring("event");

        popup.Hide(cancelled: false);
        Game.Frames(5);
        ReopenDuring("fade");
        // Time enough for the earlier hide to finish. If it were still in force, it would leave
        // the popup faded or switched off.
        Game.Seconds(1);

        Assert.True(popup is { Active: true, Alpha: 1, Interactable: true });
        Assert.Equal([popup], Popups.OpenPopups);

        void ReopenDuring(string moment)
        {
            // Not awaited, because it may run inside the popup's own closing callback.
            if (moment == during)
                Popups.Show("a").Forget();
        }
    }

    [Fact]
    public void The_second_half_of_a_double_click_reaches_neither_the_hiding_popup_nor_the_screen()
    {
        List<string> clicked = [];
        Go("main").Find<Button>()!.Clicked += () => clicked.Add("screen");
        var popup = Open("a");
        popup.Find<Button>()!.Clicked += () =>
        {
            clicked.Add("popup");
            popup.Hide(cancelled: false);
        };

        // The first click hides the popup, the second falls into its fade and must be lost, and
        // the third, a second later, reaches the screen. Three clicks thus give two entries.
        Click();
        Game.Frames(5);
        Click();
        Game.Seconds(1);
        Click();

        Assert.Equal(["popup", "screen"], clicked);
    }

    [Fact]
    public void Queued_popups_wait_in_their_order_until_the_queue_is_moved_to_them()
    {
        var (a, b, stubborn) = (Made("a"), Made("b"), Made("stubborn"));
        var closings = 0;

        // The first popup queued opens at once and the next one waits. Placing b after a puts it
        // ahead of the stubborn one, so the order is a, b, stubborn.
        Popups.ShowInQueue(a);
        Popups.ShowInQueue(stubborn);
        Popups.ShowInQueue(new QueueElement(b) { CloseCallback = (_, _) => closings++ }, afterTargetPopup: a);
        Assert.Equal([a], Popups.OpenPopups);

        // Moves the focus from index 0 to 1, which opens b and leaves a open beneath it.
        Popups.MovePopupQueueToIndex(Popups.FocusedPopupIndex + 1);
        Assert.Equal([a, b], Popups.OpenPopups);

        // Removing a shifts b from index 1 to 0, and the focused index follows it. After b closes
        // the index is -1, and the stubborn popup still waits, because closing does not move the
        // queue on.
        a.Hide(cancelled: false);
        Assert.Equal(0, Popups.FocusedPopupIndex);
        b.Hide(cancelled: false);
        Assert.Equal((-1, 1, false), (Popups.FocusedPopupIndex, closings, stubborn.IsShowing));
    }

    [Fact]
    public void A_waiting_popup_holds_up_neither_a_new_one_nor_the_back_key()
    {
        var (a, waiting) = (Open("a"), Made("stubborn"));
        // With a open, the queued popup only waits. It is absent from OpenPopups, so the two
        // presses close b and then a, and a third finds nothing to close.
        Popups.ShowInQueue(waiting);

        var b = Open("b");
        Assert.Equal([a, b], Popups.OpenPopups);
        PressBack();
        PressBack();
        Assert.False(Popups.TryCloseLastOpenPopupUsingBackButton());

        // After this move b opens as soon as it is queued, although the other popup is still
        // waiting.
        Popups.MovePopupQueueToIndex(1);
        Popups.ShowInQueue(b);
        Assert.Equal([b], Popups.OpenPopups);
    }

    [Fact]
    public void An_unknown_id_fails_and_opens_nothing()
    {
        Assert.Throws<KeyNotFoundException>(() => Open("nowhere"));
        Assert.Empty(Popups.OpenPopups);
    }

    /// <summary>
    /// Fetches a popup without showing it, so that a test can hand it to the queue.
    /// </summary>
    private Popup Made(string id) => Game.Finish(Popups.GetPopupById(id));
}
