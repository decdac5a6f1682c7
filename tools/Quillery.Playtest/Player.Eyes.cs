using SkiaSharp;

namespace Quillery.Playtest;

// What is on the screen.
internal sealed partial class Player
{
    private readonly Renderer _renderer = new();

    /// <summary>The visible texts, without their tags. Those behind a popup's shade count.</summary>
    public IReadOnlyList<string> Texts =>
        [.. VisibleNodes().OfType<Label>().Select(Shown).Where(text => text.Length > 0)];

    /// <summary>The controls that a click can reach now.</summary>
    public IReadOnlyList<Node> Tappable =>
        [
            .. VisibleNodes()
                .Where(node =>
                    node.Get<IPointerHandler>() is not null && node.IsInteractable && Reach(node) is not null
                ),
        ];

    public Viewport Viewport => Setup.Game.Size is var (width, height) ? new(width, height) : new(540, 960);

    /// <summary>
    /// Parents first. Walked rather than listed: the driver looks in nearly every frame, and a list of the whole stage
    /// each time would be most of what the process allocates, moving the game's collections in the bench.
    /// </summary>
    public static IEnumerable<Node> VisibleNodes()
    {
        Stack<Node> left = new([Stage.Root]);
        while (left.TryPop(out var node))
        {
            if (IsOnScreen(node))
                yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
                left.Push(node.Children[i]);
        }
    }

    /// <summary>Whether a node of that name or caption is visible.</summary>
    public bool Sees(string name) => Named(name).Count > 0;

    public bool Sees<T>()
        where T : Node => VisibleNodes().OfType<T>().Any();

    public Player WaitFor(string name, float seconds = 20) => WaitUntil(() => CanTap(name), seconds, $"\"{name}\"");

    /// <summary>The first such node or component on the stage, visible or not.</summary>
    public T Find<T>()
        where T : class =>
        Stage.Find<T>() ?? throw new PlaytestException($"There is no {typeof(T).Name} on the stage.");

    public string Describe() =>
        $"Texts: {string.Join(" | ", Texts).ReplaceLineEndings(" ")}\nTappable: {string.Join(" | ", Tappable.Select(NameOf))}";

    public SKImage Capture() => _renderer.Capture(Viewport);

    public Player Shot(string file)
    {
        using var picture = Capture();
        picture.SavePng(file);
        return Checked();
    }

    private static string Shown(Label label) =>
        (label.ReadsTags ? RichText.WithoutTags(label.Text) : label.Text).Trim();

    private static string NameOf(Node control) =>
        control.Name == control.GetType().Name && control is Button && control.Find<Label>() is { } caption
            ? Shown(caption)
            : control.Name;

    private static bool IsOnScreen(Node node)
    {
        if (!node.IsVisible || node.LocalToWorld(Vec2.One) == node.WorldPosition)
            return false;

        var middle = node.WorldCenter;
        for (var frame = node.Parent; frame is not null; frame = frame.Parent)
            if ((frame.ClipsChildren || frame.Parent is null) && !frame.Rect.Contains(frame.WorldToLocal(middle)))
                return false;
        return true;
    }
}
