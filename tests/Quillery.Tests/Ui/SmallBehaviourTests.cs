/*
 * Checks two layout behaviours on a live stage: one scales a node down to its parent, the other
 * turns a safe area into anchors.
 */
using Quillery.Ui.Behaviours;

namespace Quillery.Tests.Ui;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(100, 50, 1)]
    [InlineData(400, 50, 0.5f)]
    [InlineData(400, 400, 0.25f)]
    [InlineData(0, 0, 1)]
    public void Content_shrinks_to_fit_its_parent_and_never_grows(float width, float height, float scale)
    {
        var content = Stage.Root.Add(new Node().Sized(200, 100)).Add(new Node().Sized(1000).With(new ScaleToFit()));

        // The 200 by 100 parent gives min(1, 200 / width, 100 / height), so 400 by 400 gives 0.25.
        // No frame is run, so the scale must follow at once.
        content.Size = (width, height);

        Assert.Equal(scale, content.Scale);
    }

    [Fact]
    public void The_safe_area_moves_only_the_chosen_edges()
    {
        var fitter = new SafeArea
        {
            Area = new Rect((108, 192), (864, 1536)),
            IsLeft = false,
            IsTop = false,
        };
        var node = Stage.Root.Add(new Node().Stretched().With(fitter));

        _app.Frames();

        // On a 1080 by 1920 stage the right edge is (108 + 864) / 1080 = 0.9 and the bottom 192 /
        // 1920 = 0.1; left and top stay at 0 and 1.
        Assert.Equal((new Vec2(0, 0.1f), new Vec2(0.9f, 1)), (node.AnchorMin, node.AnchorMax));
    }
}
