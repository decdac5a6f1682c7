using Quorvane.Analytics.Services;

namespace Quorvane.Analytics;

/// <summary>What the attribution service learns about how the game was installed or opened.</summary>
public interface IAppsFlyerConversionDataEvents
{
    static IAppsFlyerConversionDataEvents Instance => AppsFlyerGameObject.CreateGameObject();

    event Action<IReadOnlyDictionary<string, object?>>? ConversionDataSuccess;
    event Action<string>? ConversionDataFail;
    event Action<string>? AppOpenAttribution;
    event Action<string>? AppOpenAttributionFailure;
}
