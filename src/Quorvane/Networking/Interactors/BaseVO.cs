namespace Quorvane.Networking.Interactors;

/// <summary>Marks a type that the game makes of a server's reply.</summary>
public interface IBaseVO;

/// <summary>A reply as the game works with it.</summary>
public abstract class BaseVO : IBaseVO
{
    public DateTime ReceivedAt { get; set; } = Clock.UtcNow;
}
