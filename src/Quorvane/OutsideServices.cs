using System.Runtime.CompilerServices;
using Quorvane.Ads.Mediation;
using Quorvane.Analytics.Outside;
using Quorvane.Config;

namespace Quorvane;

/// <summary>Where the libraries find the services outside the program. The host fills it before the game boots.</summary>
public static class OutsideServices
{
    private static readonly RunLocal<ICloudConfig?> _cloudConfig = new();
    private static readonly RunLocal<IAdMediation?> _adMediation = new();
    private static readonly RunLocal<IAttribution?> _attribution = new();
    private static readonly RunLocal<IEventAnalytics?> _eventAnalytics = new();
    private static readonly RunLocal<IProductAnalytics?> _productAnalytics = new();
    private static readonly RunLocal<HttpMessageHandler?> _httpHandler = new();
    private static readonly RunLocal<Uri?> _server = new();

    public static ICloudConfig CloudConfig
    {
        get => Installed(_cloudConfig);
        set => _cloudConfig.Value = value;
    }

    public static IAdMediation AdMediation
    {
        get => Installed(_adMediation);
        set => _adMediation.Value = value;
    }

    public static IAttribution Attribution
    {
        get => Installed(_attribution);
        set => _attribution.Value = value;
    }

    public static IEventAnalytics EventAnalytics
    {
        get => Installed(_eventAnalytics);
        set => _eventAnalytics.Value = value;
    }

    public static IProductAnalytics ProductAnalytics
    {
        get => Installed(_productAnalytics);
        set => _productAnalytics.Value = value;
    }

    /// <summary>Answers HTTP requests in place of the network. Read once, when the network service is made.</summary>
    public static HttpMessageHandler? HttpHandler
    {
        get => _httpHandler.Value;
        set => _httpHandler.Value = value;
    }

    /// <summary>The game's server for this run, in place of any that its settings name.</summary>
    public static Uri? Server
    {
        get => _server.Value;
        set => _server.Value = value;
    }

    private static T Installed<T>(RunLocal<T?> service, [CallerMemberName] string name = "")
        where T : class =>
        service.Value ?? throw new InvalidOperationException($"The outside service {name} has not been installed.");
}
