namespace Quorvane.Config;

/// <summary>Turns a setting as it is sent into the form in which it is used.</summary>
public interface IConverter<in TFrom, out TTo>
{
    TTo Convert(TFrom value);
}

/// <summary>Converts another provider's value on every read.</summary>
internal sealed class ConfigProviderWithConverter<TFrom, TTo>(
    IConfigProvider<TFrom> configProvider,
    IConverter<TFrom, TTo> converter
) : IConfigProvider<TTo>
{
    public TTo GetConfig() => converter.Convert(configProvider.GetConfig());
}

/// <summary>Chains a converter onto a provider.</summary>
public static class ConfigProviderExtension
{
    public static IConfigProvider<TTo> WithConverter<TFrom, TTo>(
        this IConfigProvider<TFrom> configProvider,
        IConverter<TFrom, TTo> converter
    ) => new ConfigProviderWithConverter<TFrom, TTo>(configProvider, converter);
}
