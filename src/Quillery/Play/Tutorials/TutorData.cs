using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quillery.Play.Tutorials;

/// <summary>The saved ids of the tutorials that have been shown.</summary>
internal sealed record TutorData([property: JsonProperty("completedTutorialsIds")] List<string>? CompletedTutorialsIds)
{
    public static TutorData FromVersion1(JObject entry) =>
        new(entry["completed_tutorials_ids"]?.ToObject<List<string>>());
}
