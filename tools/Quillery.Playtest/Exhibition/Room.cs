using Quillery.Ui;

namespace Quillery.Playtest.Exhibition;

/// <summary>One feature's share of the gallery. Every subclass is found and visited.</summary>
internal abstract class Room
{
    private const int AboveEverything = 10_000;

    private Player? _player;
    private Node? _stand;

    protected Gallery Gallery { get; private set; } = null!;

    /// <summary>The running game; a new player unless the room has called <see cref="Enter"/>.</summary>
    protected Player Player => _player ?? Enter(() => Player.Start(Setup));

    /// <summary>The usual setup, in the gallery's language.</summary>
    protected PlayerSetup Setup =>
        new()
        {
            Language = Gallery.Language,
            Game = new() { Size = Gallery.Size },
        };

    public void Visit(Gallery gallery)
    {
        Gallery = gallery;
        try
        {
            Draw();
        }
        catch (Exception exception)
        {
            gallery.Faults.Add($"{GetType().Name}: {(exception is PlaytestException ? exception.Message : exception)}");
        }
        Leave();
    }

    protected abstract void Draw();

    /// <summary>Pictures of development tools and samples, which are in English in every language.</summary>
    protected virtual bool IsForDevelopers(string picture) => false;

    /// <summary>Closes the running game, if any, and starts another.</summary>
    protected Player Enter(Func<Player> start)
    {
        Leave();
        ForgetEarlierGames();
        _player = start();
        Localization.Language = Gallery.Language;
        return _player;
    }

    /// <summary>Takes a picture of the game as it is.</summary>
    protected void Shoot(string name)
    {
        Player.Shot(Gallery.PathOf(name));
        Gallery.Pictures.Add(name);
        var visible = Player.VisibleNodes().ToList();
        foreach (var fault in LayoutFaults.In(name, visible))
            Gallery.Faults.Add(fault);
        var labels = visible.OfType<Label>().ToList();
        foreach (var label in labels)
        {
            var halfWidth = (label.LocalToWorld((label.TextSize.X, 0)) - label.WorldPosition).X / 2;
            if (label.Overflows || halfWidth > Stage.Width / 2)
                Gallery.Faults.Add($"{name}: \"{label.Text}\" overflows {label}");
        }
        var englishLeft = IsForDevelopers(name) ? null : Gallery.EnglishLeft;
        foreach (var (text, word) in englishLeft?.In(labels.Select(label => label.Text)) ?? [])
            Gallery.Faults.Add($"{name}: English \"{word}\" in \"{text}\"");
    }

    protected void ShootAfter(float seconds, string name)
    {
        Player.Wait(seconds);
        Shoot(name);
    }

    /// <summary>Puts a view by itself over a background and above the game, in place of the last one, and injects it.</summary>
    protected T Mount<T>(Func<T> create, bool dimmed = false)
        where T : Node
    {
        _ = Player;
        Unmount();
        var view = create();
        _stand = Kit.Blocker().With(Kit.Background(Sprite.Load("backgrounds/main")), dimmed ? Kit.Shade() : null, view);
        _stand.SortOrder = AboveEverything;
        Stage.Root.Add(_stand);
        return view;
    }

    protected void Unmount() => _stand?.Destroy();

    /// <summary>Mounts a view, lets it settle and takes its picture.</summary>
    protected void Show(string name, Func<Node> create, bool dimmed = false, float seconds = 1)
    {
        Mount(create, dimmed);
        ShootAfter(seconds, name);
    }

    /// <summary>
    /// A player's game starts in a process of its own. Here the games before it have left their objects behind, and the
    /// game's own collections at its unseen moments would otherwise reach back into them, as no player's would.
    /// </summary>
    private static void ForgetEarlierGames()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    private void Leave()
    {
        if (_player is null)
            return;
        foreach (var missing in Resources.Missing)
            Gallery.Faults.Add($"{GetType().Name}: missing {missing}");
        _player.Dispose();
        _player = null;
    }
}
