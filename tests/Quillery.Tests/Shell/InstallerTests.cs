/*
 * Makes everything the container and the window and popup ids promise, in a game resumed at level
 * 5, so that a missing dependency fails here.
 */
using Quillery.Infrastructure.Windows;
using Quillery.Playtest;
using Quillery.Shell;
using Quillery.Ui.Popups;

namespace Quillery.Tests.Shell;

public sealed class InstallerTests
{
    [Fact]
    public void Every_bound_service_can_be_made()
    {
        using var player = Player.Resume(level: 5);
        var container = QuilleryGame.Container;
        // Has is generic and the types are known only at run time, so it is called through
        // reflection.
        var has = typeof(Container).GetMethod(nameof(Container.Has))!;
        // Open generic interfaces are skipped, as they cannot be resolved without type arguments.
        var bound = typeof(QuilleryGame)
            .Assembly.GetTypes()
            .Where(type => type is { IsInterface: true, IsGenericType: false })
            .Where(type => (bool)has.MakeGenericMethod(type).Invoke(container, null)!)
            .ToList();

        // Most bindings are lazy, so one that cannot be satisfied would stay hidden until a player reached its feature.
        Assert.NotEmpty(bound);
        Assert.All(bound, contract => Assert.IsAssignableFrom(contract, container.Resolve(contract)));
    }

    [Fact]
    public void Every_window_and_popup_can_be_made_from_its_id()
    {
        using var player = Player.Resume(level: 5);
        var windows = QuilleryGame.Container.Resolve<IWindowService>();

        List<Task> making =
        [
            .. Enum.GetValues<WindowId>().Except([WindowId.None]).Select(windows.Open),
            .. PopupLibrary.Entries.Keys.Select(PopupManager.Instance.GetPopupById),
        ];
        // A failed task counts as completed too, so the wait ends and the exceptions are checked
        // afterwards.
        player.WaitUntil(() => making.All(task => task.IsCompleted));

        Assert.All(making, task => Assert.Null(task.Exception));
    }
}
