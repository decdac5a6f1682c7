using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Quillery.Offline.Analytics;

namespace Quillery.Tests.Offline;

/// <summary>Reads back what the analytics stand-ins wrote.</summary>
internal static class Journal
{
    /// <summary>One service's events, each as its name followed by its parameters in JSON with single quotes.</summary>
    public static List<string> Of(string service = LocalEventAnalytics.Service) =>
        [
            .. (File.Exists(EventJournal.FilePath) ? File.ReadLines(EventJournal.FilePath) : [])
                .Select(JObject.Parse)
                .Where(line => (string?)line["service"] == service)
                .Select(line => $"{line["event"]} {line["parameters"]!.ToString(Formatting.None).Replace('"', '\'')}"),
        ];

    public static List<string> Names(string service = LocalEventAnalytics.Service) =>
        [.. Of(service).Select(line => line[..line.IndexOf(" {")])];

    public static void Clear() => File.Delete(EventJournal.FilePath);
}
