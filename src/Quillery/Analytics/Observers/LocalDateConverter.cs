/*
 * Converts between universal times in memory and local timestamps with an offset in JSON. Writing
 * takes the ticks as universal time whatever the value's Kind.
 */
using Newtonsoft.Json;

namespace Quillery.Analytics.Observers;

/// <summary>Stores a universal time as local time with its offset. The minimum date, which means "never", stays as it is.</summary>
internal sealed class LocalDateConverter : JsonConverter<DateTime>
{
    public override void WriteJson(JsonWriter writer, DateTime value, JsonSerializer serializer)
    {
        if (value == DateTime.MinValue)
            writer.WriteValue(DateTime.MinValue);
        else
            writer.WriteValue(TimeZoneInfo.ConvertTime(new DateTimeOffset(value.Ticks, TimeSpan.Zero), Clock.Zone));
    }

    /// <summary>
    /// Null and any date in year 1 read as the minimum date, so the "never" marker is recognised
    /// even with a time added. A date with no zone goes through Clock.ToUtc, others convert by
    /// their Kind, and a value that the reader did not parse as a date throws.
    /// </summary>
    public override DateTime ReadJson(
        JsonReader reader,
        Type objectType,
        DateTime existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    ) =>
        reader.Value switch
        {
            null or DateTime { Year: 1 } => DateTime.MinValue,
            DateTime { Kind: DateTimeKind.Unspecified } local => Clock.ToUtc(local),
            DateTime date => date.ToUniversalTime(),
            _ => throw new JsonSerializationException($"Not a date: {reader.Value}"),
        };
}
