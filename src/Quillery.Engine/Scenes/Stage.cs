namespace Quillery.Engine.Scenes;

/// <summary>The canvas and its tree: the current scene, and above it the nodes that outlive scenes.</summary>
public static class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    private static readonly RunLocal<State> Current = new(() => new State());

    public static Vec2 Size => (Width, Height);

    /// <summary>A node added here stays through scene changes.</summary>
    public static Node Root => Current.Value.Root;

    public static Node? Scene => Current.Value.Scene;

    public static string SceneName => Scene?.Name ?? "";

    /// <summary>Whether anything visible has changed since the last picture.</summary>
    public static bool NeedsRedraw { get; set; }

    public static T? Find<T>()
        where T : class => Root.Find<T>();

    /// <summary>
    /// In the next frame, replaces the scene by the template of that address. The new scene gets a child of the
    /// container: its installers bind into it, it is injected, it wakes, and then the child container starts.
    /// </summary>
    public static async Task LoadScene(string address, Container project)
    {
        var template = (Template)await Assets.Load(address);
        Scene?.Destroy();

        var scene = Current.Value.Scene = template.Create().Named(address).Stretched().Inactive();
        Root.Add(scene).SiblingIndex = 0;
        var container = project.CreateChild(scene);
        foreach (var installer in scene.FindAll<IInstaller>())
            installer.InstallBindings(container);
        container.InjectHome();
        scene.Active = true;
        container.Start();
    }

    internal static void QueueStart(Behaviour behaviour) => Current.Value.Starting.Enqueue(behaviour);

    internal static void RunStarts()
    {
        while (Current.Value.Starting.TryDequeue(out var behaviour))
            behaviour.RunStart();
    }

    internal static void Update()
    {
        RunStarts();
        var updating = Current.Value.Updating;
        Root.CollectActive(updating);
        foreach (var behaviour in updating)
            behaviour.RunUpdate();
        updating.Clear();
    }

    /// <summary>What one run's stage holds, let go of when it stops.</summary>
    private sealed class State
    {
        public readonly Queue<Behaviour> Starting = [];
        public readonly List<Behaviour> Updating = [];
        public Node? Scene;

        public Node Root
        {
            get
            {
                if (field is null)
                {
                    field = new Node
                    {
                        Name = "Stage",
                        IsRoot = true,
                        Size = Size,
                        Position = Size / 2,
                    };
                    field.RefreshActivity();
                }
                return field;
            }
        }
    }
}
