using Quillery.Mechanics.Control;
using Quillery.Menus.Root;
using Quillery.Saving;
using Quillery.Ui;
using Quillery.Ui.Sounds;

namespace Quillery.Shell.Scene;

/// <summary>
/// The game's one scene. It has a container of its own, which injects the whole tree; <see cref="Main"/> then starts
/// the game.
/// </summary>
internal sealed class MainScene : Node
{
    public MainScene()
    {
        // From back to front.
        var frame = new UIController();
        Add(OldRoot, MainScreenHudRoot, frame, UIRoot, OldPopupRoot, PopupRoot);
        Add(new SaveTroubleNotice(OldRoot, MainScreenHudRoot, frame, UIRoot, OldPopupRoot, PopupRoot));

        // What has no look of its own.
        Add(new SoundManager());
        Attach(new SceneInitializationInstaller(Attach(new UIInitializer(this))));
        Attach(new MechanicInstaller());
        Attach(new Main());
    }

    /// <summary>Holds the screens.</summary>
    public Node OldRoot { get; } = Root(nameof(OldRoot));

    public Node MainScreenHudRoot { get; } = Root(nameof(MainScreenHudRoot));

    /// <summary>Holds the feature windows.</summary>
    public Node UIRoot { get; } = Root(nameof(UIRoot), SortOrders.Popups);

    /// <summary>Holds the popups.</summary>
    public Node OldPopupRoot { get; } = Root(nameof(OldPopupRoot), SortOrders.Popups);

    /// <summary>Holds the notifications.</summary>
    public Node PopupRoot { get; } = Root(nameof(PopupRoot), SortOrders.Notifications);

    private static Node Root(string name, int? sortOrder = null) =>
        new Node { Name = name, SortOrder = sortOrder }.Stretched();
}
