using Quillery.Ui;

namespace Quillery.Play.Celebration;

/// <summary>The layer for effects that play over every screen and popup. It never takes the pointer.</summary>
internal sealed class WorldspaceVFXRenderer : SingletonComponent<WorldspaceVFXRenderer>
{
    private WorldspaceVFXRenderer()
    {
        (SortOrder, BlocksPointer) = (SortOrders.Effects, false);
        this.Stretched().Add(ConfettiVFX);
    }

    public ConfettiVFX ConfettiVFX { get; } = new();

    public static WorldspaceVFXRenderer CreateAndInit(Node overlay) => overlay.Add(new WorldspaceVFXRenderer());

    /// <summary>Where other features put their effects.</summary>
    public static Node GetVFXContainer() => Instance;
}
