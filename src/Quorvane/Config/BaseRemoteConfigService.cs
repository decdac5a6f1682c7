using Quorvane.Results;
using Quorvane.Storage;

namespace Quorvane.Config;

/// <summary>Remote values by key, as the typed providers need them.</summary>
public interface IRemoteConfigService
{
    Result<T, Json.DeserializeFailure> GetConfigValue<T>(string key);

    DateTime GetLastFetchTime();

    void ForceFetchNewValues();
}

/// <summary>Reads typed values from a source that gives JSON texts.</summary>
public abstract class BaseRemoteConfigService : IRemoteConfigService
{
    public Result<T, Json.DeserializeFailure> GetConfigValue<T>(string key) =>
        TryGetConfigValue(key, out var json)
            ? json.Deserialize<T>()
            : Result<T, Json.DeserializeFailure>.Failure(Json.DeserializeFailure.Blank);

    public abstract DateTime GetLastFetchTime();

    public abstract void ForceFetchNewValues();

    protected abstract bool TryGetConfigValue(string key, out string value);
}
