namespace Quillery.Ui.PopUpStack;

/// <summary>A pop-up's template, and the node that its copies are put under.</summary>
internal sealed record PopUpProperties(Func<PopUpView> PopUpView, Node Parent);

/// <summary>The pop-up of one of an owner's kinds.</summary>
internal sealed record TypedPopUpProperties<T>(T Type, PopUpProperties PopUpProperties)
    where T : Enum;

/// <summary>An owner's pop-ups by id.</summary>
internal interface IPopUpRegistry
{
    Dictionary<string, PopUpProperties> GetRegistry();
}

/// <summary>A registry whose owner names its kinds of pop-up in an enumeration.</summary>
internal abstract class BasePopUpRegistry<T>(params IReadOnlyList<TypedPopUpProperties<T>> entries) : IPopUpRegistry
    where T : Enum
{
    public Dictionary<string, PopUpProperties> GetRegistry() =>
        entries.ToDictionary(entry => Map(entry.Type), entry => entry.PopUpProperties);

    /// <summary>The id of a kind; no two may share one.</summary>
    protected abstract string Map(T type);
}
