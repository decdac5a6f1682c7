/*
 * Adds Create overloads for plain types, which don't meet the IRemoteValue constraint of the
 * factory's own Create, and one that attaches a converter. The plain ones go through Plain, which
 * wraps the default to call the factory and adapts the provider back to the bare type.
 */
namespace Quorvane.Config;

/// <summary>Providers of plain and of converted remote values.</summary>
public static class RemoteConfigProviderFactoryExtension
{
    extension(IRemoteConfigProviderFactory factory)
    {
        public IConfigProvider<bool> Create(string configKey, bool defaultValue) =>
            Plain(factory, configKey, defaultValue);

        public IConfigProvider<int> Create(string configKey, int defaultValue) =>
            Plain(factory, configKey, defaultValue);

        public IConfigProvider<double> Create(string configKey, double defaultValue) =>
            Plain(factory, configKey, defaultValue);

        // The default's type picks the overload: 1 gives int, 1.5 gives double and 1.5f gives this
        // one.
        public IConfigProvider<float> Create(string configKey, float defaultValue) =>
            Plain(factory, configKey, defaultValue);

        public IConfigProvider<string?> Create(string configKey, string? defaultValue) =>
            Plain(factory, configKey, defaultValue);

        public IConfigProvider<TTo> Create<TFrom, TTo>(
            string configKey,
            TFrom defaultValue,
            IConverter<TFrom, TTo> converter
        )
            where TFrom : IRemoteValue
            where TTo : IRemoteValue => factory.Create(configKey, defaultValue).WithConverter(converter);
    }

    /// <summary>
    /// PrimitiveType meets the constraint, so the inner Create binds to the factory's own method
    /// and not back to these overloads.
    /// </summary>
    private static PrimitiveTypeConfigProviderAdapter<T> Plain<T>(
        IRemoteConfigProviderFactory factory,
        string configKey,
        T defaultValue
    ) => new(factory.Create(configKey, new PrimitiveType<T>(defaultValue)));
}
