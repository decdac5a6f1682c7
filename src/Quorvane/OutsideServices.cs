using System.Runtime.CompilerServices;
using Quorvane.Config;

namespace Quorvane;

/// <summary>Where the libraries find the services outside the program. The host fills it before the game boots.</summary>
public static class OutsideServices
{
    private static readonly RunLocal<ICloudConfig?> _cloudConfig = new();
    private static readonly RunLocal<HttpMessageHandler?> _httpHandler = new();

    public static ICloudConfig CloudConfig
    {
        get => Installed(_cloudConfig);
        set => _cloudConfig.Value = value;
    }

    /// <summary>Answers HTTP requests in place of the network. Read once, when the network service is made.</summary>
    public static HttpMessageHandler? HttpHandler
    {
        get => _httpHandler.Value;
        set => _httpHandler.Value = value;
    }

    private static T Installed<T>(RunLocal<T?> service, [CallerMemberName] string name = "")
        where T : class =>
        service.Value ?? throw new InvalidOperationException($"The outside service {name} has not been installed.");
}
