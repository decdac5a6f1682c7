/*
 * Plays animations, effects, a switch and a cloud transition on a live stage, moves the game's
 * time by set amounts and then reads where the nodes ended up. Each test adds its own nodes to the
 * stage's root. Positions sampled in mid-flight are compared with a tolerance, while final states
 * must match exactly.
 */
using Quillery.Ui;
using Quillery.Ui.Animation;
using Quillery.Ui.Transitions;

namespace Quillery.Tests.Ui;

public sealed class AnimationTests : UiStage
{
    /// <summary>
    /// The node travels from 0 to 100 in one second. Halfway, easing in gives 100 × 0.5³ = 12.5 and
    /// easing out gives 100 − 12.5 = 87.5. After 1.25 seconds an animation without a loop rests at
    /// 100, a repeating one is a quarter into its second run at 25, and a reversing one is a
    /// quarter of the way back at 75.
    /// </summary>
    [Theory]
    [InlineData("None", "EaseIn", 0.5f, 12.5f)]
    [InlineData("None", "EaseOut", 0.5f, 87.5f)]
    [InlineData("None", "Linear", 1.25f, 100)]
    [InlineData("Repeat", "Linear", 1.25f, 25)]
    [InlineData("Reverse", "Linear", 1.25f, 75)]
    public void An_animation_waits_eases_and_loops(string loop, string ease, float seconds, float expected)
    {
        var node = Stage.Root.Add(new Node());
        var animation = UIAnimation.PositionX(node, 0, 100, 1);
        (animation.Loop, animation.StartDelay) = (Enum.Parse<UIAnimation.LoopType>(loop), 0.24f);
        animation.Play(Enum.Parse<UIAnimation.Style>(ease));
        // Cleared after Play to show that the delay was taken at the start. Were it dropped here,
        // the first case would be at 0.75 seconds, near 42 instead of 12.5.
        animation.StartDelay = 0;

        Game.Seconds(0.25f + seconds);

        Assert.Equal(expected, node.X, tolerance: 2);
    }

    [Fact]
    public void An_animation_stands_still_while_its_node_is_switched_off()
    {
        var node = Stage.Root.Add(new Node());
        UIAnimation.PositionX(node, 0, 100, 1).Play(UIAnimation.Style.Linear);
        Game.Seconds(0.5f);

        // The two seconds spent switched off must not count: 0.5 + 0.25 seconds of running give
        // 75, where counting them would have finished the travel at 100.
        node.Active = false;
        Game.Seconds(2);
        node.Active = true;
        Game.Seconds(0.25f);

        Assert.Equal(75, node.X, tolerance: 2);
    }

    [Fact]
    public void A_second_animation_of_a_property_takes_over_and_removes_itself_at_the_end()
    {
        var node = Stage.Root.Add(new Node());
        UIAnimation.Alpha(node, 0, 1).Play();
        Game.Frames(10);

        // Starts while the first animation is still under way. The alpha must end on this call's
        // 0.5, and neither animation may leave a component on the node.
        UIAnimation.Alpha(node, 0.5f, 0).Play();
        Game.Seconds(2);

        Assert.Equal(0.5f, node.Alpha);
        Assert.Empty(node.Components);
    }

    [Fact]
    public void Effects_end_at_rest_even_when_started_over()
    {
        var view = Stage.Root.Add(new UIMonoBehaviour { X = 30 });
        // The second round starts six frames into the first, when the view is already displaced.
        // The effects must still come to rest at X 30, scale one and rotation 0, not at the values
        // they found when restarted.
        for (var run = 0; run < 2; run++)
        {
            view.Shake(30, 3, 10, 0.1f);
            view.Pulse(1, 2, 1.5f, 0.2f);
            view.Twist(2, 15, 0.1f);
            Game.Frames(6);
            Assert.True(view is { X: < 30, Scale.X: > 1, Rotation: < 0 });
        }

        Game.Seconds(1);

        Assert.Equal((30, Vec2.One, 0), (view.X, view.Scale, view.Rotation));
    }

    [Fact]
    public void A_switch_flips_on_a_tap_and_follows_a_drag_only_across_its_middle()
    {
        // Three gestures make two changes: the tap turns the switch off, the drag to the left
        // finds it off already and reports nothing, and the drag to the right turns it on.
        List<bool> changes = [];
        Stage.Root.Add(Kit.Toggle(isOn: true, changes.Add));

        Click();
        Drag(-40);
        Drag(40);

        Assert.Equal([false, true], changes);

        static void Drag(float x)
        {
            Pointer.Down(Stage.Size / 2);
            Pointer.Up(Stage.Size / 2 + (x, 0));
        }
    }

    [Fact]
    public void Clouds_cover_the_canvas_each_time_and_cost_nothing_in_between()
    {
        // The same animator runs twice, so a run that failed to clean up would spoil the next. Two
        // seconds in, the clouds take the pointer at the centre of the stage; three seconds later
        // nothing does.
        var clouds = Stage.Root.Add(new CloudTransitionBottomToTopAnimator());
        for (var run = 0; run < 2; run++)
        {
            clouds.PreviewAnimation();
            Game.Seconds(2);
            Assert.NotNull(Pointer.HitTest(Stage.Size / 2));
            Assert.All(clouds.FindAll<CloudLayer>(), layer => Assert.InRange(layer.WorldPosition.Y, 0, Stage.Height));

            Game.Seconds(3);
            // Cleared by hand so that the following frame sets it again if anything is still
            // changing.
            Stage.NeedsRedraw = false;
            Game.Frames();
            Assert.False(Stage.NeedsRedraw);
            Assert.Null(Pointer.HitTest(Stage.Size / 2));
        }
    }
}
