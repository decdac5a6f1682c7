namespace Quorvane.Config;

/// <summary>Gives the current value of one setting.</summary>
public interface IConfigProvider<out T>
{
    T GetConfig();
}

/// <summary>A value that can come from remote configuration.</summary>
public interface IRemoteValue
{
    /// <summary>The text under which a change to this value is reported.</summary>
    string? ExperimentName { get; }
}

/// <summary>Makes the provider of a remote key.</summary>
public interface IRemoteConfigProviderFactory
{
    IConfigProvider<T> Create<T>(string configKey, T defaultConfig)
        where T : IRemoteValue;
}
