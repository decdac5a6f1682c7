/*
 * Turns objects into JSON text and back under one group of settings, so that what Serialize
 * writes, Deserialize reads by the same rules. Reading reports trouble through its result and does
 * not throw: blank text and unreadable text have separate codes. The extension methods only
 * forward to Json.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Newtonsoft.Json.Serialization;
using Quorvane.Results;

namespace Quorvane.Storage;

/// <summary>The libraries' JSON dialect: compact, zero values left out, dates in UTC, enums in snake case.</summary>
public static class Json
{
    /// <summary>
    /// A member at its default is not written, so on reading it keeps what its constructor gave it:
    /// a count that starts at 5 and is saved as 0 comes back as 5. Replace stops a list that the
    /// constructor filled from being added to.
    /// </summary>
    public static JsonSerializerSettings Settings { get; } =
        new()
        {
            DefaultValueHandling = DefaultValueHandling.Ignore,
            NullValueHandling = NullValueHandling.Ignore,
            DateParseHandling = DateParseHandling.None,
            Culture = CultureInfo.InvariantCulture,
            ReferenceLoopHandling = ReferenceLoopHandling.Ignore,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            Converters =
            [
                new IsoDateTimeConverter
                {
                    // On reading, a time without an offset is taken as UTC and one with an offset
                    // is converted: 12:00+02:00 becomes 10:00.
                    DateTimeStyles = DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
                    Culture = CultureInfo.InvariantCulture,
                },
                new StringEnumConverter(new SnakeCaseNamingStrategy()),
            ],
        };

    public static string Serialize(object? obj) => JsonConvert.SerializeObject(obj, Settings);

    public static Result<T, DeserializeFailure> Deserialize<T>(string? json)
    {
        if (string.IsNullOrWhiteSpace(json))
            return Result<T, DeserializeFailure>.Failure(DeserializeFailure.Blank);

        try
        {
            // The text "null" parses to no object for a class and counts as unreadable, while 0
            // for an int is a value and succeeds.
            return JsonConvert.DeserializeObject<T>(json, Settings) is { } value
                ? Result<T, DeserializeFailure>.Success(value)
                : Result<T, DeserializeFailure>.Failure(DeserializeFailure.Unreadable);
        }
        catch (Exception)
        {
            // Converters and constructors throw more than JsonException.
            return Result<T, DeserializeFailure>.Failure(DeserializeFailure.Unreadable);
        }
    }

    /// <summary>Why a text gave no value.</summary>
    public readonly record struct DeserializeFailure(int Code)
    {
        /// <summary>
        /// Codes start at 1, so the error of a default Result, whose code is 0, equals neither of
        /// these.
        /// </summary>
        public static DeserializeFailure Blank => new(1);

        public static DeserializeFailure Unreadable => new(2);
    }
}

/// <summary><see cref="Json"/>'s two operations in extension form.</summary>
public static class JsonExtensions
{
    public static string Serialize(this object? obj) => Json.Serialize(obj);

    public static Result<T, Json.DeserializeFailure> Deserialize<T>(this string? json) => Json.Deserialize<T>(json);
}
