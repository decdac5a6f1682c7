using Newtonsoft.Json;

namespace Quorvane.Config;

/// <summary>A wrapped plain value, whatever its type.</summary>
public interface IPrimitiveType
{
    object? Value { get; }
}

/// <summary>Lets a plain value be a remote value. Its JSON is that of the bare value.</summary>
[JsonConverter(typeof(PrimitiveTypeConverter))]
public readonly struct PrimitiveType<T>(T value) : IRemoteValue, IPrimitiveType
{
    private readonly T _value = value;

    public object? Value => _value;

    public string? ExperimentName => _value?.ToString();

    public static implicit operator PrimitiveType<T>(T value) => new(value);

    public static implicit operator T(PrimitiveType<T> wrapped) => wrapped._value;

    public override string? ToString() => ExperimentName;
}

/// <summary>Reads and writes a <see cref="PrimitiveType{T}"/> as its bare value.</summary>
internal sealed class PrimitiveTypeConverter : JsonConverter
{
    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        serializer.Serialize(writer, (value as IPrimitiveType)?.Value);

    public override object? ReadJson(
        JsonReader reader,
        Type objectType,
        object? existingValue,
        JsonSerializer serializer
    ) => Activator.CreateInstance(objectType, [serializer.Deserialize(reader, objectType.GenericTypeArguments[0])]);

    public override bool CanConvert(Type objectType) =>
        objectType.IsConstructedGenericType && objectType.GetGenericTypeDefinition() == typeof(PrimitiveType<>);
}

/// <summary>Hands out a provider's <see cref="PrimitiveType{T}"/> unwrapped.</summary>
internal sealed class PrimitiveTypeConfigProviderAdapter<T>(IConfigProvider<PrimitiveType<T>> inner)
    : IConfigProvider<T>
{
    public T GetConfig() => inner.GetConfig();
}
