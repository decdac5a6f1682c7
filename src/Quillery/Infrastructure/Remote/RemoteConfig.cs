using Quillery.Saving;

namespace Quillery.Infrastructure.Remote;

/// <summary>A remote value with a built-in default.</summary>
internal interface IRemoteConfig<out T>
{
    ConfigKey Key { get; }

    /// <summary>Parses the remote text on every read, so keep the result rather than reading it each frame.</summary>
    T Value { get; }

    T DefaultValue { get; }

    /// <summary>Whether the last read gave the default.</summary>
    bool IsDefaultValue { get; }
}

/// <summary>A remote value of any type, which remembers its last read.</summary>
internal interface IRemoteConfigSnapshot
{
    void Reset();
}

/// <inheritdoc cref="IRemoteConfig{T}"/>
internal sealed class RemoteConfig<T>(IRemoteConfigProvider provider, ConfigKey key, T defaultValue)
    : IRemoteConfig<T>,
        IRemoteConfigSnapshot
{
    private T? _value;
    private string? _rejectedText;

    public ConfigKey Key => key;

    public T DefaultValue => defaultValue;

    public bool IsDefaultValue { get; private set; } = true;

    public T Value
    {
        get
        {
            if (provider.HasKey(key))
                Read();
            return IsDefaultValue ? defaultValue : _value!;
        }
    }

    public void Reset() => IsDefaultValue = true;

    private void Read()
    {
        try
        {
            // A number that the game cannot keep would soon be written into the save, which would then be refused.
            _value = Plausibility.NumbersChecked(provider.Get<T>(key));
            IsDefaultValue = _value is null;
        }
        catch (Exception exception)
        {
            // Converters and constructors throw more than JsonException. One report for each bad text is enough.
            IsDefaultValue = true;
            var text = provider.GetString(key);
            if (text != _rejectedText)
                Log.Warning($"[RemoteConfig] Using the default for \"{key.Key}\": {exception.Message}");
            _rejectedText = text;
        }
    }
}
