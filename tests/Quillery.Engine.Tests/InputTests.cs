/*
 * Tests the pointer, the wheel and the keyboard by calling `Pointer` and `Keyboard` directly, as a
 * platform would, and running frames through `Host` where time has to pass. Buttons from
 * `NewButton` and the `Pad` note what reaches them, and `AssertNoted` then checks the order and
 * clears the notes. Nodes are staged in the middle of the canvas, so `Middle` hits them and an
 * offset from it tests their edges.
 */
namespace Quillery.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vec2 Middle = Stage.Size / 2;

    [Fact]
    public void A_click_bubbles_to_its_button_survives_a_failing_handler_and_must_end_where_it_began()
    {
        // The inner node catches the pointer but handles no click, so the click has to travel up
        // to the button.
        var button = Staged(NewButton("click").With(new Node { CatchesPointer = true }.Sized(50)));
        button.Clicked += Fail;
        button.Clicked += Note("second");

        Click(Middle);
        AssertNoted("click second");
        // This also clears the log; the error left in it would otherwise fail the test in
        // `Dispose`.
        AssertFailuresLogged(1);

        Pointer.Down(Middle);
        Assert.Equal(ButtonState.Pressed, button.State);
        // The button reaches 100 from its middle, so the release is outside it and makes no click.
        Pointer.Up(Middle + 300);
        AssertNoted("");
    }

    [Fact]
    public void What_a_click_between_frames_asks_to_write_is_written_once_as_the_click_ends()
    {
        var button = Staged(NewButton("click"));
        // Kept in a variable so that both requests pass the same delegate; each call of `Note`
        // makes a new one.
        var write = Note("write");
        button.Clicked += () =>
        {
            App.WriteAtEndOfFrame(write);
            Record("counted");
            App.WriteAtEndOfFrame(write);
            Record("shown");
        };

        // No frame runs after this, so the write has to happen as the click itself ends.
        Click(Middle);

        AssertNoted("click counted shown write");
    }

    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("transparent", "front")]
    [InlineData("not interactable", "")]
    [InlineData("not blocking", "back")]
    [InlineData("inactive", "back")]
    [InlineData("clipped", "back")]
    [InlineData("scaled away", "back")]
    [InlineData("back raised", "back")]
    [InlineData("back raised, not blocking", "front")]
    public void Groups_clips_and_sort_orders_decide_who_is_clicked(string change, string clicked)
    {
        var back = Staged(NewButton("back"));
        // The group is just 20 wide, while its button reaches 100 from the middle. The click at 50
        // is therefore outside the group but on the button, and counts unless the group clips.
        var group = Staged(new Node().Sized(20).With(NewButton("front")));
        group.Alpha = change == "transparent" ? 0 : 1;
        // Such a group still stops the pointer, so neither button is clicked; one that does not
        // block lets the click through to the back.
        group.Interactable = change != "not interactable";
        group.BlocksPointer = change != "not blocking";
        group.Active = change != "inactive";
        group.ClipsChildren = change == "clipped";
        group.Scale = change == "scaled away" ? 0 : 1;
        back.SortOrder = change.StartsWith("back raised") ? 1 : null;
        back.BlocksPointer = change != "back raised, not blocking";

        Click(Middle + 50);

        AssertNoted(clicked);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_pointer_drags_every_frame_and_its_release_always_arrives(bool losesFocus)
    {
        var pad = Staged(new Pad(Record).Sized(200));

        Pointer.Down(Middle);
        Host.Frames(2);
        // A resting pointer gives a drag each frame, but "begin" waits until it moves.
        AssertNoted("down drag drag");
        Pointer.Move(Middle + 400);
        AssertNoted("begin drag");

        if (losesFocus)
            App.SetFocus(false);
        else
            pad.Active = false;
        // The press has already been ended by then, or ends here: in either case "up" and "end"
        // come once, and no click follows.
        Pointer.Up(Middle);
        Host.Frames();
        AssertNoted("up end");
    }

    [Fact]
    public void Hover_follows_what_moves_under_a_resting_pointer()
    {
        var button = Staged(NewButton("click"));
        Pointer.Move(Middle);
        DrawnFrames(1);
        Assert.Equal(ButtonState.Hovered, button.State);

        button.MoveXTo(500, 0);
        DrawnFrames(2);
        Assert.Equal(ButtonState.Idle, button.State);

        void DrawnFrames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Host.Frames();
                // Nothing is drawn here, so the request is cleared by hand, as if each frame had
                // been shown.
                Stage.NeedsRedraw = false;
            }
        }
    }

    [Fact]
    public void A_list_is_dragged_without_clicking_glides_and_takes_the_wheel_within_its_ends()
    {
        var rows = new Column { Children = [.. Enumerable.Range(0, 10).Select(i => NewButton($"row{i}"))] };
        var list = Staged(new ScrollView(rows).Sized(200, 600));

        Pointer.Down(Middle);
        Pointer.Move(Middle + (0, 200));
        Host.Seconds(1);
        Pointer.Up(Middle + (0, 200));
        Host.Seconds(1);
        // The pointer rested for a second before its release, so no speed was left to glide with.
        Assert.Equal(200, list.Offset, 0.1f);
        Click(Middle);
        // At offset 200 the middle of the view is 500 down the list, inside the third row of 200.
        // The drag itself left no click, or another row would be noted too.
        AssertNoted("row2");

        Pointer.Down(Middle);
        Pointer.Move(Middle + (0, 30));
        Host.Frames();
        Pointer.Up(Middle + (0, 30));
        Host.Seconds(2);
        // Released while still moving, the list glides on past the 230 that the drag alone gives.
        Assert.InRange(list.Offset, 300, 600);

        Pointer.Wheel(-50);
        Host.Seconds(2);
        // Ten rows of 200 are 2000 high and the view shows 600, so the end is at 1400. With nine
        // rows it moves to 1200, and the offset has to follow.
        Assert.Equal(1400, list.Offset);
        rows.Children[0].Destroy();
        Host.Frames();
        Assert.Equal(1200, list.Offset);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame_unless_something_keeps_it()
    {
        var popup = Staged(new Node());
        Keyboard.InterceptBack(popup, () => true);
        Keyboard.Press(Key.Escape);
        Host.Frames();
        Assert.False(Keyboard.BackPressed);

        // The interception belongs to the popup and goes with it, so the next Escape counts as the
        // back key.
        popup.Destroy();
        Keyboard.Press(Key.Escape);
        Host.Frames();
        Assert.True(Keyboard.BackPressed);
        Host.Frames();
        Assert.False(Keyboard.BackPressed);
    }

    [Fact]
    public void A_text_field_takes_drawable_characters_up_to_its_length_until_editing_ends()
    {
        var field = Staged(new TextField(new Label().Stretched()) { MaxLength = 5 }.Sized(400, 100));
        field.EditEnded += Record;
        // No field has the focus yet, so this text must not turn up later.
        Keyboard.Type("lost");

        Click(Middle);
        Keyboard.Type("Ян\n🙂é123");
        // The line break and the emoji are dropped and the fifth character fills the field, giving
        // "Янé12"; this takes off the 2.
        Keyboard.Press(Key.Backspace);
        Keyboard.Press(Key.Escape);
        Host.Frames();
        AssertNoted("Янé1");
        // Escape ended the editing and was used up by that, so it is not the back key as well.
        Assert.False(Keyboard.BackPressed);

        Click(Middle);
        // A click outside the field ends editing too, and reports the text even though it has not
        // changed.
        Click(Middle + 400);
        AssertNoted("Янé1");
        Assert.Null(Keyboard.Focus);
    }

    private static void Click(Vec2 point)
    {
        Pointer.Down(point);
        Pointer.Up(point);
    }

    private Button NewButton(string name)
    {
        var button = new Button().Sized(200);
        button.Clicked += Note(name);
        return button;
    }

    /// <summary>
    /// Notes each pointer call. It takes clicks as well, so that an unwanted one after a drag would
    /// show in the notes.
    /// </summary>
    private sealed class Pad(Action<string> record) : Node, IPressHandler, IDragHandler, IClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => record("down");

        public void OnPointerUp(PointerEvent pointer) => record("up");

        public void OnClick(PointerEvent pointer) => record("click");

        public void OnBeginDrag(PointerEvent pointer) => record("begin");

        public void OnDrag(PointerEvent pointer) => record("drag");

        public void OnEndDrag(PointerEvent pointer) => record("end");
    }
}
