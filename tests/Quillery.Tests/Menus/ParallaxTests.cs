/*
 * Checks how a parallax strip of three tiles, each 512 high, moves its tiles round as it scrolls.
 */
using Quillery.Menus.Elements;

namespace Quillery.Tests.Menus;

public class ParallaxTests
{
    /// <summary>
    /// A tile moves by the height of the whole strip, 1536. At 1030 the third goes from 1024 to
    /// -512, and scrolling back to 1000 returns it to 1024.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100f }, new[] { 0f, 512, 1024 })]
    [InlineData(new[] { 1030f }, new[] { 0f, 512, -512 })]
    [InlineData(new[] { 1030f, 1000 }, new[] { 0f, 512, 1024 })]
    [InlineData(new[] { 1600f }, new[] { 0f, -1024, -512 })]
    [InlineData(new[] { 0f }, new[] { 1536f, 512, 1024 })]
    public void Tiles_that_drop_behind_go_to_the_front(float[] scrolls, float[] tiles)
    {
        using var app = new TestApp();
        var strip = Stage.Root.Add(
            new Node().With(Enumerable.Range(0, 3).Select(index => new Image().Sized(512).At(0, index * 512)))
        );
        var parallax = strip.Attach(new Parallax());
        app.Frames(2);

        foreach (var y in scrolls)
            parallax.UpdatePosition((0, y));

        Assert.Equal(tiles, strip.Children.Select(tile => tile.Y));
    }
}
