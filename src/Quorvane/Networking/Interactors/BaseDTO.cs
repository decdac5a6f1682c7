namespace Quorvane.Networking.Interactors;

/// <summary>Marks a type that mirrors a server's JSON.</summary>
public interface IBaseDTO;

/// <summary>A reply as the server sends it.</summary>
public abstract class BaseDTO : IBaseDTO
{
    /// <summary>When it was made, in Unix seconds, unless the reply brings its own.</summary>
    public virtual long Timestamp { get; set; } = Clock.Provider.GetUtcNow().ToUnixTimeSeconds();
}
