namespace Quillery.Play.Board;

/// <summary>Something that a board mechanic has put on a cell, to be collected when the cell is revealed.</summary>
/// <param name="id">The kind of item.</param>
internal class CellItem(string id) : Node
{
    private bool _canDestroy = true;

    public string Id { get; } = id;

    public void SetUndestroyable(bool value) => _canDestroy = !value;

    /// <summary>Removes the item from the scene, unless it was made undestroyable.</summary>
    public void DestroyItem()
    {
        if (_canDestroy)
            Destroy();
    }
}
