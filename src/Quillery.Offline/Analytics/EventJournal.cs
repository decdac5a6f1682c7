/*
 * Turns each event into a JSON object with its UTC time, service, name and parameters, and appends
 * it to a size-bounded file.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quorvane.Analytics.Outside;

namespace Quillery.Offline.Analytics;

/// <summary>The file in the data folder where every analytics stand-in writes its events, one JSON object a line.</summary>
internal sealed class EventJournal
{
    private const string FileName = "analytics.jsonl";
    private const int MaxBytes = 1 << 20;

    private readonly BoundedFile _file = new(FilePath, MaxBytes);

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    public void Write(string service, string eventName, params IEnumerable<EventParameter>? parameters)
    {
        // Null parameters give an empty object, and when a name occurs twice the last value wins.
        var values = new JObject();
        foreach (var parameter in parameters ?? [])
            values[parameter.Name] = new JValue(parameter.Value);

        var line = new JObject
        {
            ["time"] = Clock.UtcNow,
            ["service"] = service,
            ["event"] = eventName,
            ["parameters"] = values,
        };
        // Unindented output escapes line breaks inside strings, which keeps each event on one
        // line.
        _file.AppendLine(line.ToString(Formatting.None));
    }
}
