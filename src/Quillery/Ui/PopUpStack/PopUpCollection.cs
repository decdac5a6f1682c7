/*
 * Merges registries into one lookup by id; a registry must be appended before its ids are
 * requested, as an unknown id throws.
 */
namespace Quillery.Ui.PopUpStack;

/// <summary>The pop-ups of any number of registries.</summary>
internal interface IPopUpCollection
{
    PopUpProperties GetPopUp(string windowId);

    void AppendRegistry(IPopUpRegistry registry);
}

/// <inheritdoc/>
internal sealed class PopUpCollection : IPopUpCollection
{
    private readonly Dictionary<string, PopUpProperties> _popUps = [];

    public PopUpProperties GetPopUp(string windowId) => _popUps[windowId];

    public void AppendRegistry(IPopUpRegistry registry)
    {
        // Add throws on an id already present, and the entries added before it stay.
        foreach (var (id, properties) in registry.GetRegistry())
            _popUps.Add(id, properties);
    }
}
