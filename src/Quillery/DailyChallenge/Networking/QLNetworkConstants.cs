using Newtonsoft.Json.Linq;
using Quorvane;
using Quorvane.Networking;

namespace Quillery.DailyChallenge.Networking;

/// <summary>Where the game's servers are.</summary>
internal interface IQuilleryEndpoints
{
    string DailyChallengeEndpoint { get; }

    string QLDevBaseUrl { get; }

    string QLProdBaseUrl { get; }
}

/// <summary>The game's settings for the request pipeline. The server is chosen once a run.</summary>
internal sealed class QLNetworkConstants : INetworkConstants, IQuilleryEndpoints
{
    /// <summary>Stands for a server that nobody has named. No network resolves it, so the host must answer itself.</summary>
    public const string LocalBaseUrl = "https://quillery.invalid";

    public const int DefaultTimeoutSeconds = BaseRequest.DefaultTimeoutSeconds;
    public const int DefaultRetryAttempts = BaseRequest.DefaultRetryAttempts;

    private const string EnvironmentPreference = "FirebaseEnvironment";

    private static readonly RunLocal<QLNetworkConstants> Current = new(() => new QLNetworkConstants());
    private static readonly Lock CreationLock = new();

    private QLNetworkConstants()
    {
        var settings = Resources.Overridable("settings");
        QLDevBaseUrl = BaseUrl(settings, "DailyChallengeDevServer");
        QLProdBaseUrl = BaseUrl(settings, "DailyChallengeServer");

        var environment = Preferences.GetString(EnvironmentPreference, "Production");
        ProductionBaseUrl = environment == "Development" ? QLDevBaseUrl : QLProdBaseUrl;
        Log.Info($"Current Firebase environment: {environment} -> {ProductionBaseUrl}");
    }

    public static QLNetworkConstants Instance
    {
        get
        {
            lock (CreationLock)
                return Current.Value;
        }
    }

    public string ProductionBaseUrl { get; }

    public float RetryDelaySeconds => 1;

    public string ContentType => "application/json";

    public string UserAgent => "Quillery-Desktop/1.0";

    public string DailyChallengeEndpoint => "/daily";

    public string QLDevBaseUrl { get; }

    public string QLProdBaseUrl { get; }

    private static string BaseUrl(JObject settings, string key)
    {
        var address = OutsideServices.Server?.AbsoluteUri ?? settings[key]?.ToString();
        if (string.IsNullOrEmpty(address))
            return LocalBaseUrl;

        // Without a name and password, which the client would not send and the log must not show.
        if (Uri.TryCreate(address, UriKind.Absolute, out var url) && url.Scheme is "http" or "https")
            return url.GetComponents(UriComponents.SchemeAndServer | UriComponents.Path, UriFormat.UriEscaped)
                .TrimEnd('/');

        Log.Warning($"[Settings] Ignoring {key}, which is not an http or https address.");
        return LocalBaseUrl;
    }
}
