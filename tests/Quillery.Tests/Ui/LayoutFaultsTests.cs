/*
 * Builds small scenes on a test stage and checks which faults LayoutFaults.In reports for the
 * visible nodes. One theory lays a caption near a picture, a panel or another text; the other
 * varies the size, scale and dimming of a badge's count. Both run a frame before they collect the
 * nodes, and expect either no fault or exactly one that contains the given words.
 */
using Quillery.Playtest;
using Quillery.Playtest.Exhibition;
using Quillery.Ui;

namespace Quillery.Tests.Ui;

public sealed class LayoutFaultsTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// What shares the scene with the caption. It is public because a public test method takes it
    /// as a parameter.
    /// </summary>
    public enum Over
    {
        Nothing,
        Icon,
        IconOnPanel,
        HandOverIcon,
        OtherText,
    }

    [Theory]
    [InlineData(Over.Nothing, 48, "")]
    [InlineData(Over.Icon, 48, "runs into a picture")]
    [InlineData(Over.IconOnPanel, 48, "")]
    [InlineData(Over.HandOverIcon, 48, "")]
    [InlineData(Over.OtherText, 48, "runs into \"Other\"")]
    public void Text_is_faulted_when_small_or_run_into_what_it_does_not_lie_on(Over what, float size, string fault)
    {
        var caption = Kit.Caption("Caption", size);
        var scene = Stage.Root.Add(new Node().Stretched());
        // Each item gets its own nest of parents, so that the caption and its neighbour count as
        // separate controls.
        scene.Add(Nested(caption));
        scene.Add(
            what switch
            {
                Over.Icon => Nested(Kit.Icon(Sprites.Coin, 120)),
                Over.IconOnPanel => Nested(Kit.Icon(Sprites.Coin, 120)),
                Over.HandOverIcon => Nested(Kit.Icon(Sprites.Coin, 120).With(new Covering())),
                Over.OtherText => Nested(Kit.Caption("Other", 48)),
                _ => new Node(),
            }
        );
        // Moves the caption out of its first nest into the box of a panel added after the coin.
        // The text then lies on its own panel, so the coin beneath is no fault.
        if (what == Over.IconOnPanel)
            caption.SetParent(scene.Add(Nested(Kit.Panel(400, 200))).Find<Box>());
        _app.Frames(1);

        var faults = LayoutFaults.In("view", [.. Player.VisibleNodes()]).ToList();

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>
    /// The figures stand about 0.73 of the drawn font size: 36 gives 26.2 units, and 48 at a scale
    /// of 0.6 is drawn at 28.8 and gives 20.9. Size 42, at roughly 30.6 units, passes. Dimming to
    /// half does not excuse small text, but at an alpha of 0.2 it is no longer reported.
    /// </summary>
    [Theory]
    [InlineData(42, 1, 1, "")]
    [InlineData(36, 1, 1, "\"3/4\" stands 26.2 units high")]
    [InlineData(48, 0.6f, 1, "\"3/4\" stands 20.9 units high")]
    [InlineData(36, 1, 0.5f, "\"3/4\" stands 26.2 units high")]
    [InlineData(36, 1, 0.2f, "")]
    public void Small_text_is_faulted_by_how_high_its_figures_stand_on_a_badge_or_dimmed_too(
        float size,
        float scale,
        float alpha,
        string fault
    )
    {
        // A badge's count on a button drawn smaller than its size, or a finished task's dimmed count.
        var count = new Label("3/4") { FontSize = size, MinFontSize = size };
        var badge = new Box(Styles.Badge(Palette.Go)).Sized(160, 90).With(count);
        // Scale and alpha are set on the badge's parent, not on the label, so the check has to
        // take account of what the label inherits.
        Stage.Root.Add(new Node().Stretched()).Add(new Node { Scale = scale, Alpha = alpha }.With(badge));
        _app.Frames(1);

        var faults = LayoutFaults.In("view", [.. Player.VisibleNodes()]).ToList();

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    // Deep enough that the two are not parts of one control.
    private static Node Nested(Node node) => new Node().With(new Node().With(new Node().With(node)));
}
