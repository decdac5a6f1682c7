/*
 * Exercises the node tree: lifecycle hooks, frames that outlast failing components, searches,
 * placement and layouts. Probe and EachFrame report the engine's calls as notes, and AssertNoted
 * compares those gathered since its last check. Creating, enabling, disabling and destroying are
 * noted at once, while start and update wait for Host.Frames. The placement tests compare
 * coordinates instead, reckoned on a stage of 1080 by 1920.
 */
namespace Quillery.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void Hooks_run_at_once_and_nothing_wakes_under_an_inactive_parent()
    {
        var parent = Staged(new Node().Inactive());
        var child = parent.Add(new Probe(Record));
        Host.Frames();
        AssertNoted("");

        parent.Active = true;
        AssertNoted("create enable");
        Host.Frames(2);
        AssertNoted("start update update");
        parent.Active = false;
        AssertNoted("disable");
        parent.Active = true;
        Host.Frames();
        AssertNoted("enable update");

        parent.Destroy();
        // A second call must add no further hooks to the notes.
        parent.Destroy();
        AssertNoted("disable destroy");
        Assert.True(child.IsDestroyed);
        Assert.Empty(Stage.Root.Children);
    }

    [Fact]
    public void A_node_deactivated_at_once_starts_only_when_it_is_shown()
    {
        var node = Staged(new Probe(Record)).Inactive();
        Host.Frames(2);
        AssertNoted("create enable disable");

        node.Active = true;
        Host.Frames();
        AssertNoted("enable start update");
    }

    [Fact]
    public void A_node_that_hides_itself_on_creation_is_neither_enabled_nor_disabled()
    {
        // Declared before it is built because the hook, which first runs on staging, refers to the
        // node itself.
        Probe node = null!;
        node = new Probe(hook =>
        {
            Record(hook);
            node.Active = false;
        });
        // This child would note a second "create" if it were woken after its parent had hidden
        // itself.
        node.Add(new Probe(Record));

        Staged(node);

        AssertNoted("create");
    }

    [Fact]
    public void A_frame_goes_on_past_components_that_fail_or_destroy_their_neighbours()
    {
        var doomed = new Node().With(new EachFrame(Note("doomed")));
        var off = new EachFrame(Note("off")) { Enabled = false };
        // The first component throws, the second destroys a node whose turn comes later in the
        // same frame, and the third is switched off. Only "last" may be noted, with one failure
        // logged.
        Staged(new Node { Components = [new EachFrame(Fail), new EachFrame(doomed.Destroy), off] });
        Stage.Root.Add(doomed, new Node().With(new EachFrame(Note("last"))));

        Host.Frames();

        AssertNoted("last");
        AssertFailuresLogged(1);
    }

    [Fact]
    public void Searches_see_inactive_nodes_and_components_in_sibling_order()
    {
        var (first, second, component) = (new Row().Inactive(), new Row(), new EachFrame(Fail));
        var tree = new Node().With(first.With(component), second);

        first.BringToFront();

        Assert.Equal([second, first], tree.FindAll<Row>());
        Assert.Same(component, tree.Find<EachFrame>());
    }

    [Fact]
    public void Anchors_and_pivots_follow_the_parents_size()
    {
        var parent = Staged(new Node().Sized(400, 200).Docked(Anchor.BottomLeft, 100, 100));
        var corner = parent.Add(new Node().Sized(40, 20).Docked(Anchor.TopRight, -10, -10));
        var fill = parent.Add(new Node().Stretched(10, 20, 30, 40));
        fill.SizeChanged += Note("resized");
        // The parent spans (100, 100) to (500, 300); 10 in from its top right, the child's own
        // corner is at (490, 290) and its centre at (470, 280).
        AssertNear((470, 280), corner.WorldCenter);

        parent.Size = (600, 300);

        AssertNoted("resized");
        AssertNear((590, 290), corner.LocalPosition);
        // The insets run left, top, right, bottom: 600 - 10 - 30 = 560 and 300 - 20 - 40 = 240,
        // with the lower left corner at (100 + 10, 100 + 40).
        AssertNear((560, 240), fill.Size);
        AssertNear((110, 140), fill.LocalToWorld(fill.Rect.Min));
    }

    [Fact]
    public void A_node_can_keep_its_place_on_screen_when_it_changes_parent()
    {
        var turned = Staged(new Node().At(100, 0).Rotated(90).Scaled(2));
        var other = Staged(new Node().Sized(300).Docked(Anchor.Top).Rotated(-30).Scaled(0.5f));
        var child = turned.Add(new Node().Sized(50).At(10, 0));
        // (10, 0) turned by 90 degrees and doubled is (0, 20); added to the parent's place, 100
        // right of the stage's centre (540, 960), it makes (640, 980).
        AssertNear((640, 980), child.WorldPosition);

        child.SetParent(other, keepWorldPlacement: true);

        AssertNear((630, 1000), child.LocalToWorld((10, 5)));
        AssertNear((10, 5), child.WorldToLocal((630, 1000)));
    }

    [Fact]
    public void Nested_layouts_resolve_on_demand_while_hidden_and_close_up_by_the_next_frame()
    {
        var (a, b, c) = (new Node().Sized(100, 40), new Node().Sized(50, 80), new Node().Sized(10));
        var row = new Row { Spacing = 10, Children = [a, new Node().Sized(500).OutsideLayout(), b] };
        var grid = new Grid
        {
            Columns = 2,
            CellSize = 30,
            Spacing = 10,
            Children = [new Node(), new Node(), c],
        };
        var column = Staged(
            new Column
            {
                Padding = 20,
                Children = [row, grid],
                Active = false,
            }
        );

        column.ResolveLayout();
        // The row is 100 + 10 + 50 wide and 80 high, leaving out the node of 500; the grid's three
        // cells take two rows, 70 by 70. With a padding of 20 all round that makes 200 by 190.
        AssertNear((200, 190), column.Size);
        AssertNear((-30, 35), column.PointOf(a));
        AssertNear((55, 35), column.PointOf(b));
        AssertNear((-20, -60), column.PointOf(c));

        (column.Active, b.Active) = (true, false);
        Host.Frames();
        // Without b the row shrinks to 100 by 40, so the column is 100 + 40 wide and 40 + 70 + 40
        // high.
        AssertNear((140, 150), column.Size);
        AssertNear((0, 35), column.PointOf(a));
    }

    private sealed class Probe(Action<string> record) : Node
    {
        protected override void OnCreate() => record("create");

        protected override void OnEnable() => record("enable");

        protected override void OnStart() => record("start");

        protected override void OnUpdate() => record("update");

        protected override void OnDisable() => record("disable");

        protected override void OnDestroy() => record("destroy");
    }

    private sealed class EachFrame(Action act) : Component
    {
        protected override void OnUpdate() => act();
    }
}
