using System.Runtime.CompilerServices;
using Quorvane.Ads.Mediation;
using Quorvane.Analytics.Outside;
using Quorvane.Config;

namespace Quorvane;

/// <summary>Where the libraries find the services outside the program. The host fills it before the game boots.</summary>
public static class OutsideServices
{
    private static readonly RunLocal<ICloudConfig?> StoredCloudConfig = new();
    private static readonly RunLocal<IAdMediation?> StoredAdMediation = new();
    private static readonly RunLocal<IAttribution?> StoredAttribution = new();
    private static readonly RunLocal<IEventAnalytics?> StoredEventAnalytics = new();
    private static readonly RunLocal<IProductAnalytics?> StoredProductAnalytics = new();
    private static readonly RunLocal<HttpMessageHandler?> StoredHttpHandler = new();
    private static readonly RunLocal<Uri?> StoredServer = new();

    public static ICloudConfig CloudConfig
    {
        get => Installed(StoredCloudConfig);
        set => StoredCloudConfig.Value = value;
    }

    public static IAdMediation AdMediation
    {
        get => Installed(StoredAdMediation);
        set => StoredAdMediation.Value = value;
    }

    public static IAttribution Attribution
    {
        get => Installed(StoredAttribution);
        set => StoredAttribution.Value = value;
    }

    public static IEventAnalytics EventAnalytics
    {
        get => Installed(StoredEventAnalytics);
        set => StoredEventAnalytics.Value = value;
    }

    public static IProductAnalytics ProductAnalytics
    {
        get => Installed(StoredProductAnalytics);
        set => StoredProductAnalytics.Value = value;
    }

    /// <summary>Answers HTTP requests in place of the network. Read once, when the network service is made.</summary>
    public static HttpMessageHandler? HttpHandler
    {
        get => StoredHttpHandler.Value;
        set => StoredHttpHandler.Value = value;
    }

    /// <summary>The game's server for this run, in place of any that its settings name.</summary>
    public static Uri? Server
    {
        get => StoredServer.Value;
        set => StoredServer.Value = value;
    }

    private static T Installed<T>(RunLocal<T?> service, [CallerMemberName] string name = "")
        where T : class =>
        service.Value ?? throw new InvalidOperationException($"The outside service {name} has not been installed.");
}
