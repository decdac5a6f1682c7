using Newtonsoft.Json;

namespace Quillery.Utilities.Extensions;

/// <summary>JSON with the library's default settings.</summary>
internal static class DataExtension
{
    public static string ToJson(this object? value) => JsonConvert.SerializeObject(value, Formatting.Indented);

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? AsDeserialized<T>(this string json) => JsonConvert.DeserializeObject<T>(json);
}
