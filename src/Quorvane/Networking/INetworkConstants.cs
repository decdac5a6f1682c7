namespace Quorvane.Networking;

/// <summary>What the game tells the pipeline about its server.</summary>
public interface INetworkConstants
{
    /// <summary>The start of every URL; an endpoint is appended to it as it stands.</summary>
    string ProductionBaseUrl { get; }

    float RetryDelaySeconds { get; }

    /// <summary>The "Accept" header, and the media type of a request's body.</summary>
    string ContentType { get; }

    string UserAgent { get; }
}
