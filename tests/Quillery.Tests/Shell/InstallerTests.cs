using Quillery.Playtest;
using Quillery.Shell;

namespace Quillery.Tests.Shell;

public sealed class InstallerTests
{
    [Fact]
    public void Every_bound_service_can_be_made()
    {
        using var player = Player.Resume(level: 5);
        var container = QuilleryGame.Container;
        var has = typeof(Container).GetMethod(nameof(Container.Has))!;
        var bound = typeof(QuilleryGame)
            .Assembly.GetTypes()
            .Where(type => type is { IsInterface: true, IsGenericType: false })
            .Where(type => (bool)has.MakeGenericMethod(type).Invoke(container, null)!)
            .ToList();

        // Most bindings are lazy, so one that cannot be satisfied would stay hidden until a player reached its feature.
        Assert.NotEmpty(bound);
        Assert.All(bound, contract => Assert.IsAssignableFrom(contract, container.Resolve(contract)));
    }
}
