namespace Quorvane.Networking.Interactors;

/// <summary>Turns a reply into the game's own value.</summary>
public abstract class BaseMapper<TDto, TVo>
{
    /// <summary>Null when the reply, which may itself be absent, gives nothing usable.</summary>
    public abstract TVo? MapToVO(TDto? dto);
}
